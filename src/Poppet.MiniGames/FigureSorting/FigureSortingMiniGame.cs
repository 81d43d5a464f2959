using Poppet.Game.Levels;

namespace Poppet.MiniGames.FigureSorting;

/// <summary>
/// Restack the slices of three figures. The board, its sticks and the pieces talk through these events.
/// </summary>
public sealed class FigureSortingMiniGame : BaseMiniGame
{
    private const float WinDelay = 2;

    /// <summary>The board, which sleeps until the level is prepared.</summary>
    public AllCubeController allCubeController = null!;
    public int levelCount = 1;

    /// <summary>What the pieces look like: six figures, each in three slices from the bottom up.</summary>
    public List<Mesh> materials1 = [];

    /// <summary>Each piece's code, which is its type times ten plus its right height.</summary>
    public List<int> index1 = [];

    /// <summary>The lifted piece was let go over a stick: the new stick, then its old one.</summary>
    public event Action<int, int>? OnCubeDrop;

    public event Action<Vector3>? OnCubeNewPosition;

    public event Action? OnCubeLanded;

    public event Action<int>? OnCubeTapped;

    /// <summary>How low the lifted piece may go on each stick.</summary>
    public event Action<IReadOnlyList<float>>? OnSendyLimits;

    public event Action<int>? OnSecondTap;

    public event Action? OnSecondTapFinished;

    public static FigureSortingMiniGame Instance { get; private set; } = null!;

    public List<List<Mesh>> LevelMaterials { get; } = [];

    public List<List<int>> LevelIndexes { get; } = [];

    public void DroppingCube(int newStick, int oldStick) => OnCubeDrop?.Invoke(newStick, oldStick);

    public void CubeNewPosition(Vector3 position) => OnCubeNewPosition?.Invoke(position);

    public void CubeLanded() => OnCubeLanded?.Invoke();

    public void CubeTapped(int stick) => OnCubeTapped?.Invoke(stick);

    public void SendLimits(IReadOnlyList<float> limits) => OnSendyLimits?.Invoke(limits);

    public void SecondTap(int stick) => OnSecondTap?.Invoke(stick);

    public void SecondTapFinished() => OnSecondTapFinished?.Invoke();

    /// <summary>The press has become a drag, so no second tap will follow.</summary>
    public void Dragging() => SecondTapFinished();

    protected override void OnMiniGamePrepare()
    {
        Instance = this;
        LevelMaterials.Add(materials1);
        LevelIndexes.Add(index1);
        allCubeController.OnGameFinished += () => FinishMiniGame(WinDelay);
        allCubeController.Object.SetActive(true);
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
