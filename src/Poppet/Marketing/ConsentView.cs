/*
 * Builds a consent panel that holds two pages over one wallpaper. Both come from Page, which fills
 * in a page's buttons as it lays them out, and differ in title and body text. Build keeps the
 * first page's title label in the panel and leaves it empty; the second takes its title from the
 * text table.
 */
using Poppet.Game.Localization;
using Zorvane.MarketingSDK.Core.Panels;

namespace Poppet.Marketing;

/// <summary>The look of the two consent pages.</summary>
public static class ConsentView
{
    private const float TextWidth = 780;

    public static PrivacyPolicyPanel Build()
    {
        var panel = new PrivacyPolicyPanel().Over(Overlay.Consent);
        return panel.With(
            new Modal(),
            Theme.Wallpaper(Palette.Sky.Lighter(0.4f), Palette.Berry.Lighter(0.5f)),
            panel.gdprPanel = Page(panel.gdprPanelTitleText = Title(""), "ConsentGdpr"),
            panel.privacyPanel = Page(Localized.Of("ConsentWelcome", Title), "ConsentPrivacy"));
    }

    private static PrivacyPolicyPanel.Page Page(Label title, string textKey)
    {
        var page = new PrivacyPolicyPanel.Page();
        // The card's lower edge is at 10 - 560 = -550, so the reject button at -660 stands below
        // it, apart from the accept button inside.
        return page.Stretched().With(
            Theme.Card(920, 1120).At(0, 10).With(
                Theme.Picture(Pictures.Teddy, 300).Pinned(Anchor.Top, 0, 40).Tilted(6),
                title.At(0, 300),
                Localized.Body(textKey, 50).Sized(TextWidth, 280).At(0, 30),
                new Row(spacing: 24)
                {
                    (page.termsOfUseButton = Link("TermsOfUse")),
                    (page.privacyPolicyButton = Link("PrivacyPolicy")),
                }.At(0, -190),
                page.acceptButton = Localized.Button("ConsentAccept").Sized(TextWidth, 168).At(0, -390)),
            page.rejectButton = Localized.QuietButton("ConsentReject").At(0, -660));
    }

    private static Label Title(string text) => Theme.Text(text, 84, TextStyles.On(Palette.Berry)).Sized(TextWidth, 230);

    private static Button Link(string key)
    {
        // Two links and the row's gap fill the text width exactly: 378 + 24 + 378 = 780.
        var button = Localized.Button(key, Palette.Sky).Sized(378, 116);
        button.Label!.FontSize = 44;
        return button;
    }
}
