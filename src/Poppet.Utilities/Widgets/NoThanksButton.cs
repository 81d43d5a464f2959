/*
 * Drives a canvas group's alpha from the clock. PlayFadeIn hides the group and stores the moment
 * at which the delay ends; Update raises the alpha from there. Show sets alpha and interactability
 * together, so that they cannot disagree.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>Makes a decline button fade in after a delay; it cannot be pressed until it is fully there.</summary>
public sealed class NoThanksButton : UIComponent
{
    public CanvasGroup parentCanvasGroup = null!;
    public bool playFadeInOnEnable;
    public float fadeInDelay = 1;
    public float fadeInDuration = 1;

    private float? fadeStartTime;

    public void PlayFadeIn()
    {
        Show(0);
        // This lies in the future, so the elapsed time is negative during the delay. With the
        // defaults, the button is half visible after 1.5 seconds and can be pressed after 2.
        fadeStartTime = Clock.Time + fadeInDelay;
    }

    protected override void Awake()
    {
        if (fadeInDuration > 0)
        {
            Show(0);
        }
    }

    protected override void OnEnable()
    {
        if (playFadeInOnEnable)
        {
            PlayFadeIn();
        }
    }

    protected override void Update()
    {
        if (Clock.Time - fadeStartTime is not { } elapsed)
        {
            return;
        }

        // Tested first, so that a duration of 0 leads straight to full alpha without a division.
        if (elapsed >= fadeInDuration)
        {
            fadeStartTime = null;
            Show(1);
        }
        else if (elapsed > 0)
        {
            Show(elapsed / fadeInDuration);
        }
    }

    private void Show(float alpha) => (parentCanvasGroup.Alpha, parentCanvasGroup.Interactable) = (alpha, alpha == 1);
}
