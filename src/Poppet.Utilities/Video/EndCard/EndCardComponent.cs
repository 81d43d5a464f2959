/*
 * Shows the end card once: the widget is built hidden when the settings enable it, and Update
 * polls the clock until the show time and plays it, after which IsPlaying stops a second start.
 */
namespace Poppet.Utilities.Video.EndCard;

/// <summary>Ends the video with a card that invites the viewer to play.</summary>
public sealed class EndCardComponent(Texture gameIcon) : ComponentBase
{
    private EndCardWidgetBase? widget;

    public override void Update()
    {
        if (widget is { IsPlaying: false } && Clock.Time >= Settings.endCardShowTime)
        {
            widget.Play();
        }
    }

    protected override void OnInitialize()
    {
        if (Settings.enableEndCard)
        {
            widget = Show(Settings.endCardSettings.standardEndCardWidget(), Sheet.EndCard);
            widget.Initialize(Settings, gameIcon);
        }
    }
}
