using Poppet.Players;

namespace Poppet.Dev.Bench;

/// <summary>Every level that has a scripted player, while it is being played.</summary>
internal static class LevelBenchmarks
{
    private const float SecondsOfLoadingToSkip = 2.5f;

    public static IEnumerable<Entry<Meter>> Entries => LevelPlayer.PlayedIds.Select(id =>
        new Entry<Meter>($"level-{id}", meter => Measure(meter, id, game => LevelPlayer.For(id).Win(game))));

    // The build's cost is the longest frame from the end of loading until the level is on show. Steady play ends where
    // the level reports its result: what follows is the game's finish, not the level.
    public static void Measure(Meter meter, int id, Action<TestGame> play)
    {
        using var game = TestGame.Launch(new GameSetup { LevelOrder = $"{id}" });
        game.Pass(SecondsOfLoadingToSkip);
        meter.Sample(game, () => game.Step());
        var building = meter.Sample(game, game.UntilLevelIsReady);
        var level = game.Level;
        var hasReported = false;
        level.OnMiniGameFinished += _ => hasReported = true;
        level.OnMiniGameFailed += _ => hasReported = true;
        var playing = meter.Sample(game, () => play(game), () => hasReported);
        meter.ReportLevel(id, playing, building.FrameMsLongest);
    }
}
