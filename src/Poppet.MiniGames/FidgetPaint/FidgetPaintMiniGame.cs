using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.FidgetPaint;

/// <summary>Paint a grey pop-it, one colour after another, then pop all its bubbles.</summary>
public sealed class FidgetPaintMiniGame : BaseMiniGame
{
    private const float RayLength = 50;
    private const float TiltDegrees = 5;
    private const float TiltSeconds = 0.9f;
    private const float SettleSeconds = 0.5f;
    private const float SpinSeconds = 1;

    private static readonly Vector3 InitialEulerAngle = new(25, 180, 0);
    private static readonly Vector3 Lift = new(0, 0.15f, -0.15f);

    /// <summary>
    /// The pop-it, facing +z. Each child that has a child is a cell, with a placeholder for its bubble.
    /// </summary>
    public Func<SceneObject> fidgetTemplate = null!;
    public Func<BubbleExtended> bubbleTemplate = null!;

    /// <summary>The fidget is placed, tilted and lifted in this object's space.</summary>
    public SceneObject easel = null!;

    /// <summary>The direction of the hint's swipe, in degrees.</summary>
    public float swipeAngle;

    /// <summary>Whether finishing a colour moves on to the next.</summary>
    public bool interactable;

    // How the fidget's scale shakes while it spins.
    public float duration = 1;
    public float strength = 0.2f;
    public int vibratio = 4;
    public float randomness = 50;

    /// <summary>Every bubble; while popping, those that are left.</summary>
    private readonly List<BubbleExtended> bubbleExtendeds = [];
    private readonly List<BubbleExtended> paintableBubbleExtendeds = [];
    private List<BubbleExtended> selectedBubbles = [];
    private Color[] allColor = [];
    private SceneObject fidgetTransform = null!;
    private FingerPath fingerPath = null!;
    private SceneObject? startItem;
    private Type gameType;
    private int currentColorCount;
    private bool hasTouched;
    private bool hasStarted;

    /// <summary>The picture's colours are known, along with <see cref="interactable"/>.</summary>
    public event Action<IReadOnlyList<Color>, bool>? OnInitializePanel;

    /// <summary>The colour of this index is the one to paint.</summary>
    public event Action<int>? OnColorSelected;

    /// <summary>The first bubble of a phase has been painted or popped.</summary>
    public event Action? OnFirstPainting;

    /// <summary>The last bubble has been painted.</summary>
    public event Action? OnLevelModeChange;

    /// <summary>Painting can begin with a swipe from this point of the viewport, at this angle.</summary>
    public event Action<Vector2, float>? OnReadyToPlay;

    /// <summary>Popping can begin with a swipe from this point of the viewport, at this angle.</summary>
    public event Action<Vector2, float>? OnReadyToPop;

    /// <summary>Raised at the last pop, before the fidget's final spin.</summary>
    public event Action? OnAllPopped;

    private enum Type
    {
        Paint,
        Pop,
    }

    protected override void OnMiniGamePrepare()
    {
    }

    protected override void OnMiniGameStart()
    {
        hasStarted = true;
        if (startItem is not null)
        {
            OnReadyToPlay?.Invoke(GetViewportPos(startItem), swipeAngle);
        }
    }

    protected override void Start()
    {
        CreateBubbles();
        fingerPath = new FingerPath(LayerMask.Of(Bubble.Layer), RayLength, Touch, LetGo);
        allColor = [.. bubbleExtendeds.Select(bubble => bubble.InitialColor).Distinct()];
        OnInitializePanel?.Invoke(allColor, interactable);
        GetCurrentColor(0);
        startItem = bubbleExtendeds[0].Object;
        OnReadyToPlay?.Invoke(GetViewportPos(startItem), swipeAngle);
    }

    protected override void Update()
    {
        if (hasStarted)
        {
            fingerPath.Follow();
        }
    }

    private void CreateBubbles()
    {
        fidgetTransform = easel.Spawn(fidgetTemplate().Turned(Quaternion.Euler(InitialEulerAngle)));
        foreach (var cell in fidgetTransform.Children.Where(child => child.Children.Count > 0))
        {
            var placeholder = cell.Children[0].Inactive();
            var bubble = cell.Spawn(bubbleTemplate().At(placeholder.LocalPosition));
            bubble.SetBubble(cell, placeholder.LocalScale);
            bubbleExtendeds.Add(bubble);
        }

        paintableBubbleExtendeds.AddRange(bubbleExtendeds);
    }

    private void GetCurrentColor(int index)
    {
        currentColorCount = index;
        paintableBubbleExtendeds.ForEach(bubble => bubble.OnDeselecet());
        selectedBubbles = paintableBubbleExtendeds.FindAll(bubble => bubble.InitialColor == allColor[index]);
        selectedBubbles.ForEach(bubble => bubble.OnSelecet());
        OnColorSelected?.Invoke(index);
    }

    private bool Touch(RayHit hit)
    {
        if (hit.Object.GetInChildren<BubbleExtended>() is not { } bubble)
        {
            return false;
        }

        RotatePopIt(hit.Point);
        if (gameType == Type.Paint && selectedBubbles.Remove(bubble))
        {
            Paint(bubble);
            return true;
        }

        if (gameType == Type.Pop && bubbleExtendeds.Remove(bubble))
        {
            Pop(bubble);
            return true;
        }

        return false;
    }

    private void LetGo() => fidgetTransform.LocalRotateTo(InitialEulerAngle, TiltSeconds);

    private void RotatePopIt(Vector3 point)
    {
        var tilt = Quaternion.Conjugate(easel.Rotation) * fidgetTransform.TiltTowards(point, TiltDegrees);
        fidgetTransform.LeanTo(InitialEulerAngle + new Vector3(tilt.Z, -tilt.X, 0), TiltSeconds);
    }

    private void Paint(BubbleExtended bubble)
    {
        NoteTouch();
        paintableBubbleExtendeds.Remove(bubble);
        bubble.GetPaint();
        Vibrate(HapticPattern.LightImpact);
        if (paintableBubbleExtendeds.Count == 0)
        {
            EndPainting();
        }
        else if (interactable && selectedBubbles.Count == 0)
        {
            GetCurrentColor(currentColorCount + 1);
        }
    }

    private void EndPainting()
    {
        fingerPath.Clear();
        gameType = Type.Pop;
        bubbleExtendeds.ForEach(bubble => bubble.SetToPop());
        OnLevelModeChange?.Invoke();
        Spin(Interlude()).Join(fidgetTransform.LocalMoveBy(Lift, SettleSeconds)).Then(BeginPopping);
    }

    private void BeginPopping()
    {
        fidgetTransform.LocalRotateTo(InitialEulerAngle, TiltSeconds);
        OnReadyToPop?.Invoke(GetViewportPos(startItem!), 0);
        hasTouched = false;
        hasStarted = true;
    }

    private void Pop(BubbleExtended bubble)
    {
        NoteTouch();
        bubble.Pop();
        if (bubbleExtendeds.Count == 0)
        {
            OnAllBubblesPopped();
        }
    }

    private void OnAllBubblesPopped()
    {
        OnAllPopped?.Invoke();
        Spin(Interlude().Append(fidgetTransform.LocalRotateTo(InitialEulerAngle, SettleSeconds)))
            .Then(() => FinishMiniGame(0));
    }

    private void NoteTouch()
    {
        if (!hasTouched)
        {
            hasTouched = true;
            OnFirstPainting?.Invoke();
        }
    }

    /// <summary>Takes the fidget out of the player's hands.</summary>
    private Sequence Interlude()
    {
        hasStarted = false;
        Tweens.Kill(fidgetTransform);
        return new Sequence(this);
    }

    private Sequence Spin(Sequence interlude) => interlude
        .Append(fidgetTransform.LocalSpinBy(new Vector3(0, 0, 360), SpinSeconds))
        .Join(fidgetTransform.ShakeScale(strength, duration, vibratio, randomness));
}
