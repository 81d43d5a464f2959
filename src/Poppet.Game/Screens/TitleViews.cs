using Poppet.Game.Localization;

namespace Poppet.Game.Screens;

/// <summary>The looks of the two title screens: loading and the menu.</summary>
public static class TitleViews
{
    public static LoadingPanel Loading()
    {
        var panel = new LoadingPanel();
        var bar = Theme.Bar(700, 72, Palette.Berry);

        // How long the wait will be is not known, so the bar hurries at first and then creeps.
        var longestWait = panel.loadingDuration + panel.extendedDuration;
        var creep = new Clip("Creep", longestWait, t => bar.FillAmount = Ease.OutCubic.At(t));
        return Title(panel, bar.At(0, -560), Localized.Text("Loading", 56).At(0, -660), new Animator(creep));
    }

    public static MenuPanel Menu()
    {
        var panel = new MenuPanel();
        return Title(
            panel,
            panel.startButton = Localized.Button("Play").At(0, -590),
            panel.settingsButton = SettingsView.Button(),
            panel.settingsPopup = SettingsView.Popup());
    }

    private static T Title<T>(T panel, params ReadOnlySpan<IPlaceable> parts)
        where T : UIPanel =>
        panel.Stretched().With(
            new UIObject("Title") { Theme.Wallpaper(Palette.Ice, Palette.Blush), Logo.Build(panel).At(0, 80) }
                .With(parts).Stretched().ShownWith(panel));
}
