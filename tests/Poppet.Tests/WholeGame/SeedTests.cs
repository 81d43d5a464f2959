using Poppet.Players;

namespace Poppet.Tests.WholeGame;

public sealed class SeedTests
{
    /// <summary>A trade, a heap of tumbling halves, a tower of dropped boxes and the chest room.</summary>
    private static readonly string[] Levels = ["101", "301", "13", "504"];

    [Fact]
    public void The_same_seed_plays_to_the_same_result_and_another_seed_does_not()
    {
        var first = Play(seed: 7);

        Assert.NotEqual(first, Play(seed: 8));
        Assert.Equal(first, Play(seed: 7));
    }

    /// <summary>How the game stood after each win, down to the last bit of every place in the level.</summary>
    private static List<string> Play(int seed)
    {
        using var game = TestGame.Start(string.Join(',', Levels), seed: seed);
        var record = new List<string>();
        foreach (var _ in Levels)
        {
            game.WinLevel();
            record.Add($"Level {game.LevelId}: frame {Clock.FrameCount}, {game.Coins} coins, {game.Points} points");
            record.AddRange(Placements(game.Level.Object));
            game.UntilLevelIsReady();
        }

        return record;
    }

    private static IEnumerable<string> Placements(SceneObject thing) =>
        [$"{thing.Name} {thing.Position} {thing.Rotation}", .. thing.Children.SelectMany(Placements)];
}
