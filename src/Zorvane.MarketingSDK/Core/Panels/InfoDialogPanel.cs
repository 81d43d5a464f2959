/*
 * Works out the message's opacity in every Update from the unscaled time since it was shown, so no
 * animation state is kept. Initialize must come first, or ShowInfoMessage logs an error and shows
 * nothing.
 */
namespace Zorvane.MarketingSDK.Core.Panels;

/// <summary>A short message that fades in and out over the game, even while the game stands still.</summary>
public sealed class InfoDialogPanel : UIComponent
{
    private const float ShowMessageFadeInDuration = 0.4f;
    private const float ShowMessageStayDuration = 1;
    private const float ShowMessageFadeOutDuration = 0.6f;

    public CanvasGroup infoMessagePanel = null!;
    public Label infoMessageText = null!;

    /// <summary>
    /// Null until the first message, which makes the subtraction in Update null and skips the fade.
    /// </summary>
    private float? showTime;

    public bool IsInitialized { get; private set; }

    public void Initialize(Settings settings)
    {
        var panel = infoMessagePanel.Element;
        panel.SetAnchor(panel.AnchorMin with { Y = settings.InfoDialogVerticalPosition });
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = 0 };
        IsInitialized = true;
    }

    public void ShowInfoMessage(string message)
    {
        if (!IsInitialized)
        {
            Log.Error("Info Dialog Panel not initialized. Canceling show info message request.");
            return;
        }

        // A new message replaces the current one and restarts the fade from zero.
        showTime = Clock.UnscaledTime;
        infoMessagePanel.Alpha = 0;
        infoMessageText.Text = message;
    }

    protected override void Awake() => infoMessagePanel.Alpha = 0;

    protected override void Update()
    {
        if (Clock.UnscaledTime - showTime is { } shown)
        {
            var fadedIn = shown / ShowMessageFadeInDuration;
            var fadedOut = (shown - ShowMessageFadeInDuration - ShowMessageStayDuration) / ShowMessageFadeOutDuration;
            // The smaller ramp wins. After 0.2 seconds the fade-in gives 0.5; after 1.7 seconds
            // the fade-out gives 0.5; from 2 seconds on the result is clamped to 0.
            infoMessagePanel.Alpha = Math.Clamp(Math.Min(fadedIn, 1 - fadedOut), 0, 1);
        }
    }
}
