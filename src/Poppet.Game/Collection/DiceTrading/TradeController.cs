namespace Poppet.Game.Collection.DiceTrading;

/// <summary>Tosses each side's toys onto the table, by itself or one move at a time.</summary>
public sealed class TradeController : Component
{
    private bool isPlayerTurn = true;
    private int playerMoveCount;
    private int enemyMoveCount;

    public float Force { get; init; } = 30;

    public bool AutoPlay { get; init; }

    /// <summary>The seconds between two toys of a side.</summary>
    public float AutoPlayTime { get; init; } = 1;

    public required Func<RigidBody>[] PlayerFidgets { get; init; }

    public required Func<RigidBody>[] EnemyFidgets { get; init; }

    /// <summary>The player's, with "Player" in its name, and then the enemy's. Each throws forwards.</summary>
    public required SceneObject[] SpawnPoints { get; init; }

    public void Spawn(Func<RigidBody> template, SceneObject container)
    {
        var body = container.Spawn(template().At(Vector3.Zero));
        body.IsKinematic = false;
        body.UseGravity = true;
        body.AddForce(container.Forward * Force);
    }

    /// <summary>Throws the next toy of the side whose turn it is, if it has one left.</summary>
    public void Move()
    {
        var toys = isPlayerTurn ? PlayerFidgets : EnemyFidgets;
        ref var moveCount = ref isPlayerTurn ? ref playerMoveCount : ref enemyMoveCount;
        if (moveCount < toys.Length)
        {
            Spawn(toys[moveCount++], SpawnPoints[isPlayerTurn ? 0 : 1]);
            isPlayerTurn = !isPlayerTurn;
        }
    }

    protected override void Start()
    {
        if (!AutoPlay)
        {
            return;
        }

        foreach (var point in SpawnPoints)
        {
            foreach (var (i, toy) in (point.Name.Contains("Player") ? PlayerFidgets : EnemyFidgets).Index())
            {
                Tweens.After(AutoPlayTime * i, () => Spawn(toy, point)).For(this);
            }
        }
    }
}
