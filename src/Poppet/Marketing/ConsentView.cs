using Zorvane.MarketingSDK.Core.Panels;

namespace Poppet.Marketing;

/// <summary>The look of the two consent pages.</summary>
public static class ConsentView
{
    private const float TextWidth = 780;

    private const string PrivacyText =
        "We note how the game is played, to make it better and to show adverts. " +
        "Our terms and privacy policy tell you how.";

    private const string GdprText =
        "May we share how you play with our analytics and advert partners? " +
        "The game stays the same if you say no.";

    public static PrivacyPolicyPanel Build()
    {
        var panel = new PrivacyPolicyPanel().Over(Overlay.Consent);
        return panel.With(
            new Modal(),
            Theme.Dimmer(),
            panel.gdprPanel = Page(panel.gdprPanelTitleText = Title(""), GdprText),
            panel.privacyPanel = Page(Title($"Welcome to\n{App.ProductName}!"), PrivacyText));
    }

    private static PrivacyPolicyPanel.Page Page(Label title, string text)
    {
        var page = new PrivacyPolicyPanel.Page();
        return page.Stretched().With(
            Theme.Card(920, 1120).At(0, 10).With(
                Theme.Picture(Pictures.Teddy, 300).Pinned(Anchor.Top, 0, 40).Tilted(6),
                title.At(0, 300),
                Theme.Body(text, 50).Sized(TextWidth, 280).At(0, 30),
                new Row(spacing: 24)
                {
                    (page.termsOfUseButton = Link("Terms of Use")),
                    (page.privacyPolicyButton = Link("Privacy Policy")),
                }.At(0, -190),
                page.acceptButton = Theme.Button("Accept").Sized(TextWidth, 168).At(0, -390)),
            page.rejectButton = Theme.QuietButton("Reject").At(0, -660));
    }

    private static Label Title(string text) => Theme.Text(text, 84, TextStyles.On(Palette.Berry)).Sized(TextWidth, 230);

    private static Button Link(string text)
    {
        var button = Theme.Button(text, Palette.Sky).Sized(378, 116);
        button.Label!.FontSize = 44;
        return button;
    }
}
