using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.FruitCutting;

/// <summary>Fruit cutting's panel: how much is cut, and a hand beside the stack until the first touch.</summary>
public sealed class FruitCuttingUI : ProgressPanel<FruitCuttingMiniGame>
{
    private static readonly Vector2 HandPlace = new(0.7f, 0.3f);

    protected override void OnPrepareMiniGame(FruitCuttingMiniGame miniGame)
    {
        base.OnPrepareMiniGame(miniGame);
        miniGame.OnLevelStarted += ShowHand;
        miniGame.OnFirstTapHandled += RequestHideTutorial;
    }

    protected override void OnFinishGame(FruitCuttingMiniGame miniGame)
    {
        base.OnFinishGame(miniGame);
        miniGame.OnLevelStarted -= ShowHand;
        miniGame.OnFirstTapHandled -= RequestHideTutorial;
    }

    // Any earlier, and showing the panel would put the hand back in its default place.
    private void ShowHand() => RequestShowTutorial(genericTutorialType, HandPlace);
}
