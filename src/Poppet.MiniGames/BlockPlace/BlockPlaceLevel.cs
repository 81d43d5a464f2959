using Poppet.Game.Helpers;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.BlockPlace;

/// <summary>A board of outlines and the pieces that fit them: first they are dragged, then they are popped.</summary>
public sealed class BlockPlaceLevel : Component
{
    private const float RayLength = 30;
    private const float PunchSeconds = 0.2f;
    private const float LiftSeconds = 0.5f;
    private const float LeaveSeconds = 0.6f;

    private static readonly Vector3 Punch = new(0.5f, 0, 0.1f);
    private static readonly Vector3 Somersault = new(0, 0, 360);
    private static readonly Vector3 Lift = new(0, 0.4f, -0.5f);
    private static readonly Vector3 Leave = new(0, 0, -3);

    /// <summary>Its children are the outlines, each named like the piece that fits it.</summary>
    public SceneObject TargetContainer = null!;

    /// <summary>Its children are the pieces that have yet to be placed.</summary>
    public SceneObject PieceContainer = null!;
    public float SnapDistance = 1;

    /// <summary>The pieces, and the surface that they are dragged over.</summary>
    public LayerMask PopItLayer;

    private SceneObject container = null!;
    private BlockPlacePiece? currentPiece;
    private Vector3 moveOffset;
    private Vector3 scale;
    private bool dragComplete;
    private bool firstPop;
    private int unCompletePieceCount;

    public event Action? OnPiecePicked;

    /// <summary>The last piece is in, and the pop-it begins its somersault.</summary>
    public event Action? OnAssembled;

    /// <summary>The somersault is over, and the bubbles may be popped.</summary>
    public event Action? OnPiecesDragComplete;

    public event Action? OnFirstPop;

    /// <summary>All the bubbles of one piece have been popped.</summary>
    public event Action? OnPieceRightPlaced;

    public event Action? OnLevelComplete;

    public IReadOnlyList<BlockPlacePiece> Pieces { get; private set; } = [];

    public void Init()
    {
        scale = TargetContainer.LocalScale;
        container = Object.Spawn(new SceneObject("CompleteContainer").Scaled(scale));
        Pieces = [.. PieceContainer.Children.Select(child => child.Require<BlockPlacePiece>())];
        unCompletePieceCount = Pieces.Count;
        foreach (var piece in Pieces)
        {
            piece.Init();
            piece.OnFirstPop += Piece_OnFirstPop;
            piece.OnPieceComplete += OnPieceComplete;
        }
    }

    public Vector3 GetTargetPosition(BlockPlacePiece piece) => OutlinesOf(piece).FirstOrDefault()?.Position ?? default;

    public void Tick()
    {
        if (!dragComplete)
        {
            DragPieces();
        }
    }

    private void DragPieces()
    {
        if (InputHandler.RaycastWithMousePosition(out var hit, RayLength, PopItLayer))
        {
            if (InputHandler.GetMouseButtonDown())
            {
                PickUp(hit);
            }
            else
            {
                currentPiece?.UpdatePosition(hit.Point + moveOffset);
            }
        }

        // A release counts wherever it happens, or a piece could be left out of reach beside the window.
        if (InputHandler.GetMouseButtonUp())
        {
            CheckDrop();
            CheckComplete();
            currentPiece = null;
        }
    }

    private void PickUp(RayHit hit)
    {
        // The level lives on under the collection and the settings, whose touches are not meant for it.
        if (hit.Object.Get<BlockPlacePiece>() is { Snapped: false } piece && !Helper.IsPointerOverUIObject())
        {
            currentPiece = piece;
            moveOffset = piece.Object.Position - hit.Point;
            piece.PickUp(scale);
            OnPiecePicked?.Invoke();
        }
    }

    private void CheckDrop()
    {
        if (currentPiece is not { } piece)
        {
            return;
        }

        // A punch that is still playing would leave its stretch in the piece.
        Tweens.Complete(container);
        Tweens.Complete(TargetContainer);
        if (OutlinesOf(piece).FirstOrDefault(IsInReach) is not { } target)
        {
            piece.Reset();
            return;
        }

        piece.SnapPosition(target);
        piece.Object.SetParent(container);
        container.PunchScale(Punch, PunchSeconds);
        TargetContainer.PunchScale(Punch, PunchSeconds);

        bool IsInReach(SceneObject outline) => Vector3.Distance(outline.Position, piece.Object.Position) <= SnapDistance;
    }

    private IEnumerable<SceneObject> OutlinesOf(BlockPlacePiece piece) =>
        TargetContainer.Children.Where(outline => outline.ActiveSelf && outline.Name == piece.Object.Name);

    private void CheckComplete()
    {
        if (PieceContainer.Children.Count == 0)
        {
            dragComplete = true;
            StartPopMode();
        }
    }

    private void StartPopMode()
    {
        foreach (var piece in Pieces)
        {
            piece.PopMode();
        }

        new Sequence(this)
            .Append(container.SpinBy(Somersault, LiftSeconds))
            .Join(container.LocalMoveBy(Lift, LiftSeconds))
            .Then(() => OnPiecesDragComplete?.Invoke());
        OnAssembled?.Invoke();
    }

    private void Piece_OnFirstPop()
    {
        if (!firstPop)
        {
            firstPop = true;
            OnFirstPop?.Invoke();
        }
    }

    private void OnPieceComplete()
    {
        OnPieceRightPlaced?.Invoke();
        if (--unCompletePieceCount > 0)
        {
            return;
        }

        Log.Info("level complete");
        new Sequence(this)
            .Append(container.SpinBy(Somersault, LeaveSeconds))
            .Append(container.LocalMoveBy(Leave, LeaveSeconds));
        OnLevelComplete?.Invoke();
    }
}
