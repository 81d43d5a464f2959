/*
 * Registers levels 102 and 103 with scripts written here, and hands them to
 * LevelBenchmarks.Measure, so that they are set against the reference and reported as the other
 * levels are.
 */
using Poppet.Players.Levels;

namespace Poppet.Dev.Bench;

/// <summary>The two keyboard prototypes, over a few moves each.</summary>
internal static class PrototypeBench
{
    [Benchmark("level-102")]
    public static void OlderTrading(Meter meter) => LevelBenchmarks.Measure(meter, 102, game =>
    {
        game.TapToStart();
        game.TypeSlowly(Key.F, Key.Digit4, Key.S, Key.Digit4, Key.Digit2, Key.F, Key.D, Key.Digit3, Key.T);
        game.Pass(2);
    });

    [Benchmark("level-103")]
    public static void DiceTrading(Meter meter) => LevelBenchmarks.Measure(meter, 103, game =>
    {
        game.TapToStart();
        game.RollDie();
        game.FinishRound();
    });
}
