using Poppet.Game.Collection.DiceTrading;
using Poppet.Game.Collection.Toys;

namespace Poppet.Players.Levels;

/// <summary>What a player does in the two keyboard prototypes, which have no win to play for.</summary>
public static class PrototypeMoves
{
    extension(TestGame game)
    {
        /// <summary>Taps a bare spot below the table.</summary>
        public void TapToStart() => game.Tap(new Vector2(540, 60));

        /// <summary>Types each key, and lets what it does play out.</summary>
        public void TypeSlowly(params Key[] keys)
        {
            foreach (var key in keys)
            {
                game.Type(key);
                game.Pass(1.2f);
            }
        }

        /// <summary>Rolls the die and waits for its number.</summary>
        public int RollDie()
        {
            var (dice, value) = (World.Find<DiceController>()!, 0);
            dice.OnDiceRolled += Note;
            game.Type(Key.D);
            game.Until("the die's number", () => value > 0);
            dice.OnDiceRolled -= Note;
            game.Pass(0.3f);
            return value;

            void Note(int rolled) => value = rolled;
        }

        /// <summary>Pops the player's lit bubbles, and waits out the enemy's turn.</summary>
        public void FinishRound()
        {
            var cells = World.Find<BubbleFitter>()!.PlayerCells;
            foreach (var cell in cells.Where(cell => cell.Bubble.Status == Bubble.BubbleStatus.Ready))
            {
                game.Tap(game.ScreenPointOf(cell));
                game.Pass(0.2f);
            }

            var turns = World.Find<DiceGameController>()!;
            game.Until("the player's turn", () => turns.CurrentTurn == DiceGameController.Turn.Player);
        }
    }
}
