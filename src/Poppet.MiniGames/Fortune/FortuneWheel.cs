using Poppet.Game.Collection.Data;

namespace Poppet.MiniGames.Fortune;

/// <summary>One wheel: it picks a slice by weight, and turns until that slice stands where the first one did.</summary>
public sealed class FortuneWheel : Component
{
    private const int FullTurn = 360;

    /// <summary>How far from its middle a slice may stop, as a share of its width.</summary>
    private const float Jitter = 1 / 3f;

    public SceneObject wheel = null!;
    public SceneObject wheelPieceContainer = null!;
    public int fixedSpinCount = 1;
    public float timePer360 = 1;

    private readonly List<WheelPiece> laid = [];
    private WheelPieceData[] pieceDatas = [];
    private bool initialized;

    /// <summary>The wheel has stopped on the slice of this index.</summary>
    public event Action<int>? OnResult;

    /// <summary>The kind of prize on a piece of the wheel.</summary>
    public enum PieceType
    {
        Coin,
        Collectible,
    }

    public IReadOnlyList<WheelPieceData> Pieces => pieceDatas;

    public bool IsSpinning { get; private set; }

    /// <summary>Builds the slices ahead and hides them, for a wheel whose prizes are drawn later, in play.</summary>
    public void Lay(Func<WheelPiece> template, int count)
    {
        while (!initialized && laid.Count < count)
        {
            laid.Add(wheelPieceContainer.Spawn(template().Turned(0, FullTurn / count * laid.Count, 0).Inactive()));
        }
    }

    /// <summary>Lays the slices out, or shows those laid ahead, the first time that it is called.</summary>
    public void Init(Func<WheelPiece> template, WheelPieceData[] table)
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        pieceDatas = table;
        foreach (var (index, data) in table.Index())
        {
            var piece = laid.Count == table.Length
                ? laid[index]
                : wheelPieceContainer.Spawn(template().Turned(0, FullTurn / table.Length * index, 0));
            piece.Object.SetActive(true);
            piece.SetData(data);
        }
    }

    /// <summary>Draws the index of a slice.</summary>
    public int Spin()
    {
        var draw = Rng.Range(0, pieceDatas.Sum(piece => piece.weight));
        foreach (var (index, piece) in pieceDatas.Index())
        {
            draw -= piece.weight;
            if (draw < 0)
            {
                return index;
            }
        }

        Log.Error("Spin error");
        return 0;
    }

    public void StartSpinRoutine()
    {
        if (IsSpinning)
        {
            return;
        }

        IsSpinning = true;
        var index = Spin();
        var gap = (float)FullTurn / pieceDatas.Length;
        var target = FullTurn * (fixedSpinCount + 2) - gap * (index + Rng.Range(-Jitter, Jitter));
        wheelPieceContainer.LocalSpinTo(new Vector3(0, target, 0), timePer360 * target / FullTurn)
            .Eased(Ease.OutSine)
            .Then(() =>
            {
                IsSpinning = false;
                OnResult?.Invoke(index);
            });
    }

    /// <summary>One slice: its prize, which is a toy or else coins, and its share of the luck.</summary>
    public sealed record WheelPieceData(int id, FidgetData? fidgetData, int award, int weight)
    {
        public PieceType pieceType => fidgetData is null ? PieceType.Coin : PieceType.Collectible;

        /// <summary>The point of the slice's view that its coins fly from.</summary>
        public SceneObject WheelPiece { get; set; } = null!;
    }
}
