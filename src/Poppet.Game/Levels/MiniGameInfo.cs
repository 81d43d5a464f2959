namespace Poppet.Game.Levels;

/// <summary>One line of the level table: an id of the level order, and how to build its level and its panel.</summary>
/// <param name="Panel">Levels of one class name the same template, and share the one panel built from it.</param>
public sealed record MiniGameInfo(
    int LevelId,
    string Name,
    Func<LevelVisit, BaseMiniGame> Scene,
    Func<BaseMiniGameUI>? Panel = null);

/// <summary>What a scene template may choose its content by.</summary>
/// <param name="LevelIndex">The levels that the player has won or skipped so far.</param>
/// <param name="Occurrence">How often this level's id has come up before.</param>
public readonly record struct LevelVisit(int LevelIndex, int Occurrence)
{
    /// <summary>The next of <paramref name="choices"/> each time the level comes up, round and round.</summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[Occurrence % choices.Count];
}
