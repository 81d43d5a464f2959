/*
 * Builds the settings button and its dialog in code and hands the created controls to the
 * components that drive them. Overlay joins both in a GeneralPanel, while a screen can also take
 * Button and Popup separately. Popup starts with its modal off, matching a dialog that is not
 * shown yet.
 */
using Poppet.Game.Localization;

namespace Poppet.Game.Screens;

/// <summary>The look of the settings button and its dialog.</summary>
public static class SettingsView
{
    private const float RowWidth = 700;

    public static GeneralPanel Overlay()
    {
        var panel = new GeneralPanel();
        // The assignments run as arguments, so the panel's fields are set before With receives the
        // parts.
        return panel.Stretched().With(panel.settingsButton = Button(), panel.settingsPopup = Popup());
    }

    public static Button Button() => Theme.IconButton(Pictures.Gear)
        .Named("Settings")
        .Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin);

    public static SettingsPopup Popup()
    {
        var popup = new SettingsPopup();
        return popup.Stretched().With(
            new CanvasGroup(),
            popup.modal = new Modal { Enabled = false },
            Theme.Dimmer(),
            Theme.Card(860, 860).With(
                Localized.Ribbon("Settings", Palette.Grape, 700).Pinned(Anchor.Top, 0, 10),
                popup.closeButton = Theme.CloseButton().Pinned(Anchor.TopRight, -10, -10),
                new Column(spacing: 40)
                {
                    VibrationRow(popup),
                    (popup.termsOfUseButton = Link(Localized.Button("TermsOfUse", Palette.Sky))),
                    (popup.privacyPolicyButton = Link(Localized.Button("PrivacyPolicy", Palette.Sky))),
                }.At(0, -34)));
    }

    /// <summary>
    /// Sets popup.vibrationToggle as a side effect, which SettingsPopup needs before its Awake
    /// subscribes to it.
    /// </summary>
    private static Image VibrationRow(SettingsPopup popup) =>
        new Image(Skins.Rounded) { Color = Palette.Cloud }.Sized(RowWidth, 190).With(
            Theme.Picture(Pictures.Vibration, 110).Anchored(Anchor.Left, 32),
            Localized.Body("Vibration", 62).Anchored(Anchor.Left, 166),
            popup.vibrationToggle = Theme.Switch().Named("Vibration").Anchored(Anchor.Right, -32));

    /// <summary>
    /// Needs a button that has a label. Both links share the vibration row's width of 700, which
    /// leaves 80 on each side of the 860 card.
    /// </summary>
    private static Button Link(Button button)
    {
        button.Label!.FontSize = 62;
        return button.Sized(RowWidth, 150);
    }
}
