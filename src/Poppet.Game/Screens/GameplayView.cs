using Poppet.Game.Collection.UI;
using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.Game.Rewards;

namespace Poppet.Game.Screens;

/// <summary>The look of the screen over a level.</summary>
public static class GameplayView
{
    /// <summary>How far below the top of the screen a level's panel centres its bar or counter.</summary>
    public const float StatusRow = -250;

    /// <param name="levelPanels">Built behind the loading screen, which shows none of them.</param>
    public static GameplayPanel Build(IEnumerable<Func<BaseMiniGameUI>> levelPanels)
    {
        var panel = new GameplayPanel { levelPanelsToBuild = [.. levelPanels] };
        return panel.Stretched().With(
            panel.levelPanels = new UIObject("Level panels").Stretched(),
            panel.levelText = Theme.Text("", 84).Sized(460, 130).Pinned(Anchor.Top, -50, -104),
            panel.instructionText = Localized.Text("TapToStart", 68)
                .Pinned(Anchor.Bottom, 0, 130)
                .Rocking(new Vector3(0, 0, 2)),
            new UIObject("Collection slot") { (panel.collectionButton = CollectionWidgets.OpenButton()) }
                .Pinned(Anchor.TopRight, -panel.collectionButton.Element.Width / 2, StatusRow - 6),
            panel.rewardedBalloon = BalloonView.Build(),
            panel.gameInfoText = InfoLine(""),
            panel.tutorialHandler = TutorialHandlerView.Build(),
            panel.interruptPanel = Interruption());
    }

    /// <summary>The line under the HUD that says what to do.</summary>
    public static Label InfoLine(string text) =>
        Theme.Text(text, 76, TextStyles.Prompt).Sized(980, 130).Pinned(Anchor.Top, 0, -385);

    private static UIObject Interruption() => new UIObject("Interruption")
    {
        Theme.Dimmer(),
        Theme.Picture(Pictures.PointingUp, 340).At(0, -40).Rocking(new Vector3(0, 0, 8), 1.2f),
        Localized.Text("GetReady", 130, TextStyles.Bonus).At(0, 270),
        Localized.Text("TapToContinue").At(0, -300),
    }.Stretched().AboveModels().Inactive();
}
