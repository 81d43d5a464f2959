/*
 * Measures the open collection at rest, then a squishy toy being rubbed for five seconds, after a
 * second of rubbing that is left out so that the touch's start doesn't count.
 */
using Poppet.Players;

namespace Poppet.Dev.Bench;

/// <summary>The collection screen while its toys are played with.</summary>
internal static class CollectionBench
{
    [Benchmark("collection")]
    public static void Toys(Meter meter)
    {
        using var game = TestGame.Start(levelOrder: "2");
        game.OpenCollection();
        meter.Measure("collection", game);

        game.Tap("Squishies");
        game.Press(game.ShownToyPoint);
        meter.Sample(game, () => game.Rub(game.ShownToyPoint, seconds: 1));
        meter.Measure("squishy-rubbed", game, () => game.Rub(game.ShownToyPoint, seconds: 5));
    }
}
