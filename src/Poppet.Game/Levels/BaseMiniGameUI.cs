using Poppet.Game.Flow;
using Poppet.Game.Screens;
using Poppet.Utilities.Input;

namespace Poppet.Game.Levels;

/// <summary>A level's overlay, whatever its level. Derive from <see cref="BaseMiniGameUI{TGame}"/>.</summary>
public abstract class BaseMiniGameUI : Panel
{
    /// <summary>The key of the info line; when set, it replaces <see cref="gameInfoText"/>.</summary>
    public string localizedKey = "";
    public string gameInfoText = "";

    /// <summary>A hand shown along with the panel. It stays until the level or its panel hides it.</summary>
    public TutorialType genericTutorialType = TutorialType.None;

    /// <summary>
    /// For a panel that fills the place of the "tap to start" line, and invites the first touch itself.
    /// </summary>
    public bool hidesInstruction;

    // The level that this panel has prepared and that has not yet finished.
    private BaseMiniGame? preparedGame;

    public event Action<string>? OnChangeInfoTextRequested;

    public event Action<TutorialType, Vector2?>? OnShowTutorialRequested;

    public event Action? OnHideTutorialRequested;

    /// <summary>The full name of the class of level that this panel serves.</summary>
    public abstract string miniGameClassName { get; }

    public GameData GameData { get; private set; } = null!;

    public Camera UICamera { get; private set; } = null!;

    public void Initialize(Camera uiCamera) => UICamera = uiCamera;

    public void PrepareMiniGame(BaseMiniGame miniGame, GameData gameData)
    {
        // A level left without its end, as the debug panel's reset leaves it, is finished with here.
        if (preparedGame is { } left && left != miniGame)
        {
            FinishMiniGame(left);
        }

        preparedGame = miniGame;
        GameData = gameData;
        miniGame.OnShowTutorialRequested += MiniGame_OnShowTutorialRequested;
        miniGame.OnHideTutorialRequested += RequestHideTutorial;
        NotifyPrepared(miniGame);
    }

    public abstract void StartMiniGame(BaseMiniGame miniGame);

    public void FinishMiniGame(BaseMiniGame miniGame)
    {
        miniGame.OnShowTutorialRequested -= MiniGame_OnShowTutorialRequested;
        miniGame.OnHideTutorialRequested -= RequestHideTutorial;
        preparedGame = null;
        NotifyFinished(miniGame);
    }

    public void RequestChangeInfoText(string text) => OnChangeInfoTextRequested?.Invoke(text);

    public void RequestShowTutorial(TutorialType tutorialType, Vector2? viewportPosition = null) =>
        OnShowTutorialRequested?.Invoke(tutorialType, viewportPosition);

    public void RequestHideTutorial() => OnHideTutorialRequested?.Invoke();

    private protected abstract void NotifyPrepared(BaseMiniGame miniGame);

    private protected abstract void NotifyFinished(BaseMiniGame miniGame);

    private void MiniGame_OnShowTutorialRequested(TutorialType tutorialType, Vector3? position) => RequestShowTutorial(
        tutorialType,
        position is { } point ? InputHandler.GameCamera.WorldToViewport(point).XY : null);
}

/// <summary>The overlay of every <typeparamref name="TGame"/>. It is built once and outlives them.</summary>
public class BaseMiniGameUI<TGame> : BaseMiniGameUI
    where TGame : BaseMiniGame
{
    public sealed override string miniGameClassName => typeof(TGame).FullName!;

    public sealed override void StartMiniGame(BaseMiniGame miniGame) => OnStartMiniGame((TGame)miniGame);

    /// <summary>Comes before the level's own preparation.</summary>
    protected virtual void OnPrepareMiniGame(TGame miniGame)
    {
    }

    protected virtual void OnStartMiniGame(TGame miniGame)
    {
    }

    /// <summary>Comes after the delay of a win or a loss.</summary>
    protected virtual void OnFinishGame(TGame miniGame)
    {
    }

    private protected sealed override void NotifyPrepared(BaseMiniGame miniGame) => OnPrepareMiniGame((TGame)miniGame);

    private protected sealed override void NotifyFinished(BaseMiniGame miniGame) => OnFinishGame((TGame)miniGame);
}
