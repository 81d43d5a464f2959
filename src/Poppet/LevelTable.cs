using Poppet.Game.Levels;

namespace Poppet;

/// <summary>Every level that a level order can name, one a line, by id.</summary>
public static class LevelTable
{
    public static IReadOnlyList<MiniGameInfo> Levels { get; } =
    [
    ];
}
