namespace Poppet.Game.Screens;

/// <summary>The overlay that stays above every screen once loading is over: the way to the settings.</summary>
public sealed class GeneralPanel : UIComponent
{
    public Button settingsButton = null!;
    public SettingsPopup settingsPopup = null!;

    protected override void Awake()
    {
        settingsPopup.Hide();
        settingsButton.Clicked += settingsPopup.Show;
    }
}
