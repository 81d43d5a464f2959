/*
 * Builds a short message and a scrolling list for testers, each on its own canvas. Both assign the
 * parts that their panels drive while laying them out. The message starts with empty text, and the
 * list starts with no rows.
 */
using Poppet.Game.Localization;
using Zorvane.MarketingSDK.Core.Panels;

namespace Poppet.Marketing;

/// <summary>The looks of the SDK's passing message and of its panel for testers.</summary>
public static class PanelViews
{
    private const float RowWidth = 880;

    public static InfoDialogPanel InfoDialog()
    {
        var dialog = new InfoDialogPanel().Over(Overlay.Message);
        return dialog.With(new UIObject("Message")
        {
            (dialog.infoMessagePanel = new CanvasGroup()),
            new Image(Skins.Capsule) { Color = Palette.Plum.Darker(0.4f).WithAlpha(0.88f) },
            (dialog.infoMessageText = Theme.Text("", 64, TextStyles.BlackUnderlay).Stretched(24)),
        }.Sized(820, 150));
    }

    public static AdminPanel Admin()
    {
        var rows = new Column(spacing: 20);
        // The panel gets the same column that the scroll view shows, so rows added to it appear in
        // the list. Line is passed uncalled, as the way to make a row.
        var panel = new AdminPanel { adminPanelItemParent = rows, lineItemAdminPanelPrefab = Line }.Over(Overlay.Admin);
        return panel.With(
            new Modal(),
            Theme.Dimmer(),
            Theme.Card(980, 1400).With(
                new ScrollView(rows).Sized(RowWidth, 1180).At(0, -40),
                Localized.Ribbon("AdminTitle", Palette.Grape, 640).Pinned(Anchor.Top, 0, 10),
                panel.closeButton = Theme.CloseButton().Pinned(Anchor.TopRight, -30, -10)));
    }

    private static LineItemAdminPanelItem Line()
    {
        var line = new LineItemAdminPanelItem
        {
            idText = Theme.Body("", 40),
            copyButton = Localized.Button("AdminCopy", Palette.Sky),
        };
        line.idText.Alignment = TextAlignment.Left;
        line.copyButton.Label!.FontSize = 44;
        // In a row of 880 the text ends at 28 + 610 = 638 and the button starts at 880 - 24 - 200
        // = 656, which leaves 18 between them.
        return line.Sized(RowWidth, 170).With(
            new Image(Skins.Rounded) { Color = Palette.Cloud },
            line.idText.Sized(610, 140).Anchored(Anchor.Left, 28),
            line.copyButton.Sized(200, 112).Anchored(Anchor.Right, -24));
    }
}
