namespace Poppet.Players;

/// <summary>
/// Plays a level as a person would: it may look at the level, but acts by pointer alone and at a human pace. Every
/// player is found by itself, and puts its levels in the gallery, the benchmark and the play-through.
/// </summary>
public abstract class LevelPlayer(params int[] levelIds)
{
    private static readonly Dictionary<int, LevelPlayer> Players = (
        from type in typeof(LevelPlayer).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(LevelPlayer)) && !type.IsAbstract
        let player = (LevelPlayer)Activator.CreateInstance(type)!
        from id in player.Ids
        select (id, player)).ToDictionary();

    public static IEnumerable<int> PlayedIds => Players.Keys.Order();

    /// <summary>How far into the play, from 0 to 1, the level looks its best.</summary>
    public virtual float BestMoment => 0.55f;

    private int[] Ids => levelIds;

    public static LevelPlayer For(int levelId) => Players[levelId];

    /// <summary>Plays the level that is ready until it has declared its win.</summary>
    public abstract void Win(TestGame game);
}

/// <summary>A player of the levels of one class.</summary>
public abstract class LevelPlayer<TGame>(params int[] levelIds) : LevelPlayer(levelIds)
    where TGame : Game.Levels.BaseMiniGame
{
    public sealed override void Win(TestGame game) => Win(game, (TGame)game.Level);

    protected abstract void Win(TestGame game, TGame level);
}
