using Poppet.Game.Collection.Bonus;

namespace Poppet.Players.Levels;

/// <summary>Rubs the bonus pop-it for as long as it may.</summary>
public sealed class BonusPlayer() : LevelPlayer<FidgetBonusLevelMiniGame>(507)
{
    private const float SecondsPerStroke = 0.5f;

    /// <summary>Rubs to and fro over the pop-it until the time is up.</summary>
    public static void Rub(TestGame game)
    {
        var level = (FidgetBonusLevelMiniGame)game.Level;
        var bubbles = level.Object.GetAllInChildren<BonusLevelBubble>();
        game.Until("the end of the intro", () => level is { CurrentTiming: > 0, IsInputDisabled: false });
        game.Press(game.ScreenPointOf(bubbles[0]));
        for (var stroke = 1; !level.IsInputDisabled; stroke++)
        {
            game.MoveTo(game.ScreenPointOf(bubbles[stroke * 17 % bubbles.Count]), SecondsPerStroke);
        }

        game.Release();
    }

    protected override void Win(TestGame game, FidgetBonusLevelMiniGame level)
    {
        if (World.Find<FidgetBonusLevelFinishPanel>() is not { content.ActiveSelf: true })
        {
            Rub(game);
        }

        game.Tap("No thanks");
    }
}
