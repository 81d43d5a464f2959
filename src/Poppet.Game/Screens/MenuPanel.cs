namespace Poppet.Game.Screens;

/// <summary>The title menu. No state change leads to it at present.</summary>
public sealed class MenuPanel : UIPanel
{
    public Button startButton = null!;
    public Button settingsButton = null!;
    public SettingsPopup settingsPopup = null!;

    protected override void Awake()
    {
        settingsPopup.Hide();
        startButton.Clicked += () => GameManager.StartGameplay();
        settingsButton.Clicked += settingsPopup.Show;
    }
}
