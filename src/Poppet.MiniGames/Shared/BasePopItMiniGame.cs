using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.Shared;

/// <summary>A level that is won by popping every cell of one pop-it, which tilts towards the finger.</summary>
/// <typeparam name="TItem">The component of a cell.</typeparam>
public abstract class BasePopItMiniGame<TItem> : BaseMiniGame
    where TItem : Component
{
    private const float RayLength = 100;
    private const float TiltSeconds = 0.9f;
    private const float WinDelay = 0.5f;
    private const float SkipDelay = 1;

    /// <summary>Its first child is the pop-it, whose own first child holds the cells.</summary>
    public SceneObject popItCameraFrontPos = null!;
    public LayerMask popItLayer;

    /// <summary>The tilt, in degrees.</summary>
    public float rotateStrength;

    private SceneObject popItOfLevel = null!;
    private FingerPath fingerPath = null!;
    private Vector3 initialEulerAngle;
    private int poppedItemCount;
    private bool isStarted;
    private bool isPressed;

    /// <summary>Raised at the last pop, while the pop-it has yet to come to rest.</summary>
    public event Action? OnAllPopped;

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    public float Progress => (float)poppedItemCount / Items.Count;

    public void SkipGame() => FinishMiniGame(SkipDelay);

    public void RotatePopIt(Vector3 position)
    {
        var tilt = popItOfLevel.TiltTowards(position, rotateStrength);
        popItOfLevel.LeanTo(initialEulerAngle + new Vector3(tilt.Z, -tilt.X, 0), TiltSeconds);
    }

    protected override void Awake()
    {
        popItOfLevel = popItCameraFrontPos.Children[0];
        initialEulerAngle = popItOfLevel.LocalEulerAngles;
        Items = popItOfLevel.Children[0].GetAllInChildren<TItem>();
        fingerPath = new FingerPath(popItLayer, RayLength, Touch, LetGo);
    }

    protected override void OnMiniGameStart() => isStarted = true;

    protected sealed override void Update()
    {
        if (!isStarted)
        {
            return;
        }

        UpdateHint();
        fingerPath.Follow();
    }

    protected override void OnDestroy() => Tweens.Kill(popItOfLevel);

    /// <summary>Called on each frame of play, before the touch is read.</summary>
    protected abstract void UpdateHint();

    /// <summary>
    /// Pops a cell under the finger and calls <see cref="CountPop"/>, unless it has been popped before.
    /// </summary>
    protected abstract void Press(TItem item);

    protected void CountPop()
    {
        if (++poppedItemCount < Items.Count)
        {
            return;
        }

        isStarted = false;
        ReturnToRest().Then(() => FinishMiniGame(WinDelay));
        OnAllPopped?.Invoke();
    }

    private bool Touch(RayHit hit)
    {
        var poppedBefore = poppedItemCount;
        if (hit.Object.GetInParent<TItem>() is { } item)
        {
            isPressed = true;
            RotatePopIt(item.Object.Position);
            Press(item);
        }

        return poppedItemCount > poppedBefore;
    }

    private void LetGo()
    {
        if (isPressed)
        {
            isPressed = false;
            ReturnToRest();
        }
    }

    private Tween ReturnToRest() => popItOfLevel.LocalRotateTo(initialEulerAngle, TiltSeconds);
}
