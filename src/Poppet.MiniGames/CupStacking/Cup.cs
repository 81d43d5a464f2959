/*
 * Keeps one cup's rank, materials, resting place and running tweens, together with the list of
 * cups nested in it. Initialize has to come first, because it fills the values that the other
 * methods read. A chosen cup is raised, and lowered again to its first position if it finds no
 * home. When it does fit, the target adopts it through AddToInteriorStack, and MoveToStack marks
 * it as stacked, turns its collider off and makes it jump into place.
 */
namespace Poppet.MiniGames.CupStacking;

/// <summary>One cup, and the stack of smaller cups that it holds.</summary>
public sealed class Cup : Component
{
    private const float RaiseHeight = 1.5f;
    private const float RaiseSeconds = 0.2f;
    private const float JumpHeight = 3;
    private const float JumpSeconds = 0.4f;
    private const float WaveHeight = 2;
    private const float WaveSeconds = 0.3f;

    private static readonly Vector3 NestedPosition = new(0, 0.3f, 0);

    public MeshRenderer meshRenderer = null!;
    public Collider cupCollider = null!;
    public WorldLabel text = null!;

    private readonly List<Cup> interiorStack = [];
    private Vector3 finalLocalPosition;
    private Tween? moveTween;
    private Sequence? animateSequence;

    /// <summary>The cup has come to rest inside another.</summary>
    public event Action? OnLanded;

    /// <summary>The rank by size; 0 is the largest.</summary>
    public int Id { get; private set; }

    public bool IsStacked { get; private set; }

    public Vector3 InitialPosition { get; private set; }

    public Material OriginalMaterial { get; private set; } = null!;

    public Material OutlinedMaterial { get; private set; } = null!;

    /// <summary>The innermost cup of the stack that this one heads; itself when it is alone.</summary>
    public Cup LastAddedCup => interiorStack[^1];

    public float Radius => MathF.Max(cupCollider.Bounds.Size.X, cupCollider.Bounds.Size.Z) / 2;

    public void Initialize(int id, CupStackingMiniGame.CupMaterial material)
    {
        Id = id;
        InitialPosition = Object.Position;
        (OriginalMaterial, OutlinedMaterial) = material;
        ToggleMaterial(outlined: false);
        // The cup is the first entry of its own stack, so LastAddedCup has something to return
        // before anything is nested.
        interiorStack.Add(this);
    }

    /// <summary>
    /// The innermost cup decides: cup 1 alone takes cup 2, but once it holds 2 and 3 it takes 4.
    /// </summary>
    public bool Fits(Cup target) => Id == target.LastAddedCup.Id + 1;

    public void SetText(string number) => text.Text = number;

    public void KillMoveTween() => moveTween?.Kill();

    public void RaiseCup(Action? onComplete = null) =>
        Move(Object.MoveYTo(InitialPosition.Y + RaiseHeight, RaiseSeconds).Eased(Ease.OutBack).Then(onComplete));

    public void LowerCup() => Move(Object.MoveTo(InitialPosition, RaiseSeconds).Eased(Ease.Linear));

    public void ToggleMaterial(bool outlined) => meshRenderer.Material = outlined ? OutlinedMaterial : OriginalMaterial;

    public void AddToInteriorStack(Cup cup, Action onComplete)
    {
        // The parent must be read before the list grows, or LastAddedCup would already be the
        // innermost of the arriving cups.
        cup.Object.SetParent(LastAddedCup.Object);
        interiorStack.AddRange(cup.interiorStack);
        cup.MoveToStack(NestedPosition, onComplete);
    }

    /// <summary>Leaps out of the cup around it and drops back in.</summary>
    public void Animate(float delay)
    {
        animateSequence?.Kill();
        // The delay counts twice, before the rise and before the drop. With a delay of 0.2, the
        // cup rises from 0.2 to 0.5 and drops from 0.7 to 1.0 seconds.
        animateSequence = new Sequence(this)
            .Wait(delay)
            .Append(Object.LocalMoveYTo(finalLocalPosition.Y + WaveHeight, WaveSeconds))
            .Wait(delay)
            .Append(Object.LocalMoveTo(finalLocalPosition, WaveSeconds).Eased(Ease.InQuad))
            .Call(OnLanded);
    }

    private void MoveToStack(Vector3 localPosition, Action onComplete)
    {
        IsStacked = true;
        cupCollider.Enabled = false;
        finalLocalPosition = localPosition;
        // The landing handlers run before onComplete, and they are those subscribed when the jump
        // begins.
        Move(Object.LocalJumpTo(localPosition, JumpHeight, JumpSeconds).Then(OnLanded + onComplete));
    }

    private void Move(Tween tween)
    {
        KillMoveTween();
        moveTween = tween;
    }
}
