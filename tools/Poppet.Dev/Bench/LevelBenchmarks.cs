using Poppet.Players;

namespace Poppet.Dev.Bench;

/// <summary>Every level that has a scripted player, while it is being played.</summary>
internal static class LevelBenchmarks
{
    private const float SecondsOfLoadingToSkip = 2.5f;

    public static IEnumerable<Entry<Meter>> Entries => LevelPlayer.PlayedIds.Select(id =>
        new Entry<Meter>($"level-{id}", meter => Measure(meter, id, game => LevelPlayer.For(id).Win(game))));

    // The reference is drawn before and after, to set the level against. The build's cost is the longest frame from
    // the end of loading until the level is on show. Steady play ends where the level declares its win or loss: what
    // follows, its cheer, its report and the game's finish, is its end.
    public static void Measure(Meter meter, int id, Action<TestGame> play)
    {
        var before = ReferenceScene.MeasureAgain(meter);
        var (building, playing) = Play(id, meter, play);
        var after = ReferenceScene.MeasureAgain(meter);
        meter.ReportLevel(id, playing, building.FrameMsLongest, [.. before, .. after]);
    }

    private static (Figures Building, Figures Playing) Play(int id, Meter meter, Action<TestGame> play)
    {
        using var game = TestGame.Launch(new GameSetup { LevelOrder = $"{id}" });
        game.Pass(SecondsOfLoadingToSkip);
        meter.Sample(game, () => game.Step());
        var building = meter.Sample(game, game.UntilLevelIsReady);
        var level = game.Level;
        return (building, meter.Sample(game, () => play(game), () => !level.IsPrepared));
    }
}
