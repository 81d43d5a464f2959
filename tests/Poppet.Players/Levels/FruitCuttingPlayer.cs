/*
 * Wins by alternating two steps: holding the touch to chop down to the next obstacle, then tapping
 * just after that obstacle turns passable. Lose uses the same two steps, but taps just after it
 * turns impassable.
 */
using Poppet.MiniGames.FruitCutting;

namespace Poppet.Players.Levels;

/// <summary>Chops the fruit and waits for each obstacle to let the knife pass.</summary>
public sealed class FruitCuttingPlayer() : LevelPlayer<FruitCuttingMiniGame>(25)
{
    private static readonly Vector2 Touch = new(760, 560);

    public override float BestMoment => 0.475f;

    /// <summary>Chops down to the first obstacle, and strikes it as it shuts.</summary>
    public static void Lose(TestGame game)
    {
        var logic = ((FruitCuttingMiniGame)game.Level).GameLogic;
        ChopToObstacle(game, logic);
        TapOnceItTurns(game, logic.Fruits.First(), toPassable: false);
    }

    protected override void Win(TestGame game, FruitCuttingMiniGame level)
    {
        var logic = level.GameLogic;
        // Chopping comes before each check, so a count above zero means that an obstacle is next.
        for (ChopToObstacle(game, logic); logic.Fruits.Count > 0; ChopToObstacle(game, logic))
        {
            TapOnceItTurns(game, logic.Fruits.First(), toPassable: true);
            game.Until("the knife to pass", () => logic.CanCut);
        }

        game.Until("the last blow", () => !level.IsActive);
    }

    private static void ChopToObstacle(TestGame game, GameLogic logic)
    {
        game.Until("the stack", () => logic.CanCut);
        // Counts the pieces from the first obstacle on: two fruits, an obstacle and three fruits
        // give 4, so the hold ends after two cuts. Without an obstacle it is 0.
        var left = logic.Fruits.SkipWhile(fruit => !fruit.IsObstacle).Count();
        game.Press(Touch);
        game.Until("an obstacle or the board", () => logic.Fruits.Count == left);
        game.Release();
        game.Pass(0.4f);
    }

    private static void TapOnceItTurns(TestGame game, Fruit obstacle, bool toPassable)
    {
        const float ReactionSeconds = 0.25f;
        // The opposite state is awaited first, so that the tap follows a fresh turn and not one
        // that may be nearly over.
        game.Until("the jaws to turn", () => obstacle.CanPass != toPassable);
        game.Until("the jaws to turn back", () => obstacle.CanPass == toPassable);
        game.Pass(ReactionSeconds);
        game.Tap(Touch);
    }
}
