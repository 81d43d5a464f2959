/*
 * Moves the game on by two events: a rolled number lights bubbles on the board of the side in
 * turn, and the last pop hands the turn over. If the player rolls 3, the turn waits in
 * WaitingPlayer until three bubbles are popped, then becomes Enemy, and the die is thrown at once
 * without a key.
 */
namespace Poppet.Game.Collection.DiceTrading;

/// <summary>Passes the turn between the player and the enemy. It shares its object with the die and the boards.</summary>
public sealed class DiceGameController : Component
{
    public const Key RollKey = Key.D;

    private DiceController diceController = null!;
    private BubbleFitter bubbleFitter = null!;

    /// <summary>Who pops, or whose throw is awaited.</summary>
    public enum Turn
    {
        Player,
        Enemy,
        WaitingPlayer,
        WaitingEnemy,
    }

    /// <summary>
    /// Starts as Player, the first value of the enum. The enemy's automatic throw leaves it at
    /// Enemy; only the key leads to WaitingEnemy.
    /// </summary>
    public Turn CurrentTurn { get; private set; }

    protected override void Start()
    {
        diceController = Object.Require<DiceController>();
        bubbleFitter = Object.Require<BubbleFitter>();
        diceController.OnDiceRolled += OnDiceRolled;
        bubbleFitter.OnBubblesPopped += OnBubblesPopped;
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(RollKey) && CurrentTurn is Turn.Player or Turn.Enemy)
        {
            CurrentTurn = CurrentTurn == Turn.Player ? Turn.WaitingPlayer : Turn.WaitingEnemy;
            diceController.Roll();
        }
    }

    private void OnDiceRolled(int count)
    {
        Log.Info($"dice rolled  count {count}");
        bubbleFitter.Enable(playerTurn: CurrentTurn is Turn.Player or Turn.WaitingPlayer, count);
    }

    private void OnBubblesPopped()
    {
        Log.Info($"bubbles end {CurrentTurn}");
        CurrentTurn = CurrentTurn == Turn.WaitingPlayer ? Turn.Enemy : Turn.Player;
        if (CurrentTurn == Turn.Enemy)
        {
            diceController.Roll();
        }
    }
}
