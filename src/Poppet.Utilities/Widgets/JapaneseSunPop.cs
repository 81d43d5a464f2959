/*
 * Scales its object from almost nothing to full size and turns the ray images, whether or not a
 * pop is running. PlayPop shows the canvas group and stores the start time, from which Update
 * derives the scale until the pop is over.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>Sun rays that pop in and keep turning, each layer against the one before.</summary>
public sealed class JapaneseSunPop : UIComponent
{
    private const float SmallestScale = 0.01f;

    public CanvasGroup parentCanvasGroup = null!;
    public Image[] sunImages = [];
    public bool playPopOnEnable;
    public float popDuration = 0.3f;
    public float turnSpeed = 10;

    private float? popStartTime;

    public void PlayPop()
    {
        Object.LocalScale = new Vector3(SmallestScale);
        parentCanvasGroup.Alpha = 1;
        popStartTime = Clock.Time;
    }

    protected override void Awake()
    {
        // A pop started before Awake has a start time and must not be hidden again.
        if (popDuration > 0 && popStartTime is null)
        {
            Object.LocalScale = new Vector3(SmallestScale);
            parentCanvasGroup.Alpha = 0;
        }
    }

    protected override void OnEnable()
    {
        if (playPopOnEnable)
        {
            PlayPop();
        }
    }

    protected override void Update()
    {
        // Without a start time the difference is null, so the scale is left alone.
        if (Clock.Time - popStartTime is { } elapsed)
        {
            var isOver = elapsed >= popDuration;
            // Halfway through the pop the scale is 0.505. A duration of 0 counts as over at once,
            // so it is never a divisor.
            Object.LocalScale = new Vector3(isOver ? 1 : float.Lerp(SmallestScale, 1, elapsed / popDuration));
            popStartTime = isOver ? null : popStartTime;
        }

        for (var i = 0; i < sunImages.Length; i++)
        {
            sunImages[i].Object.Rotate(Vector3.UnitZ * (i % 2 == 0 ? turnSpeed : -turnSpeed) * Clock.DeltaTime);
        }
    }
}
