using Poppet.Game.Flow;

namespace Poppet.Game.Screens;

/// <summary>A screen of the shell, initialised once at the end of loading.</summary>
public abstract class UIPanel : Panel
{
    public GameManager GameManager { get; private set; } = null!;

    public Camera UICamera { get; private set; } = null!;

    protected GameData GameData => GameManager.gameData;

    public void Initialize(GameManager gameManager, Camera uiCamera)
    {
        GameManager = gameManager;
        UICamera = uiCamera;
        OnInitialize();
    }

    protected virtual void OnInitialize()
    {
    }
}
