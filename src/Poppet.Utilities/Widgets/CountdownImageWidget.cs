/*
 * Plays a row of number sprites and an optional final one, scaling and fading each over its own
 * time. StartCountdown records the start and the moment to report, and Update derives the picture
 * from the elapsed time. The object is active only while a countdown runs.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>"Three, two, one, go" in pictures that swell and fade on the image of its own object.</summary>
public sealed class CountdownImageWidget : UIComponent
{
    /// <summary>Shown from the last to the first.</summary>
    public Sprite[] numberSprites = [];
    public Sprite? finalSprite;
    public Curve scaleAnimationCurve = Curve.Rising;
    public float endScale = 1.5f;
    public Curve alphaAnimationCurve = Curve.Rising;
    public float endAlpha;
    public float numberDuration = 0.75f;
    public float finalSpriteDuration = 0.75f;

    private float? startTime;
    private float? reportAfter;

    public event Action? OnCountdownFinished;

    private Image Image => field ??= Object.Require<Image>();

    private float NumbersDuration => numberDuration * numberSprites.Length;

    private float TotalDuration => NumbersDuration + (finalSprite is null ? 0 : finalSpriteDuration);

    /// <summary>Reports when the numbers are over or, if asked to wait, when the final picture is.</summary>
    public void StartCountdown(bool waitFinalSprite)
    {
        // Set before the object is activated, because Awake hides the object if it finds no start
        // time.
        startTime = Clock.Time;
        reportAfter = waitFinalSprite ? TotalDuration : NumbersDuration;
        Object.SetActive(true);
        ShowAt(0);
    }

    protected override void Awake() => Object.SetActive(startTime is not null);

    protected override void Update()
    {
        // Without a start time the subtraction gives null, so an idle widget does nothing.
        if (Clock.Time - startTime is not { } elapsed)
        {
            return;
        }

        ShowAt(elapsed);
        if (elapsed >= TotalDuration)
        {
            startTime = null;
            Object.SetActive(false);
        }

        // A null reportAfter compares as false, so each countdown reports once. It is cleared, and
        // a finished countdown hidden, before the event, so that a handler can start a new
        // countdown without having it undone.
        if (elapsed >= reportAfter)
        {
            reportAfter = null;
            OnCountdownFinished?.Invoke();
        }
    }

    private void ShowAt(float elapsed)
    {
        // With three sprites of 0.75 seconds, 1 second elapsed gives 1.33: stage 1, the second
        // sprite from the end, a third of the way through.
        var stage = (int)(elapsed / numberDuration);
        if (stage < numberSprites.Length)
        {
            Show(numberSprites[^(stage + 1)], elapsed / numberDuration - stage);
        }
        else if (finalSprite is not null)
        {
            // Progress restarts from 0 once the numbers are over, and can pass 1 on the closing
            // frame, as drawing comes before the end check.
            Show(finalSprite, (elapsed - NumbersDuration) / finalSpriteDuration);
        }
    }

    private void Show(Sprite sprite, float progress)
    {
        if (Image.Sprite != sprite)
        {
            Image.Sprite = sprite;
            Image.SetNativeSize();
        }

        Object.LocalScale = new Vector3(Scalar.Lerp(1, endScale, scaleAnimationCurve.Evaluate(progress)));
        Image.Alpha = Scalar.Lerp(1, endAlpha, alphaAnimationCurve.Evaluate(progress));
    }
}
