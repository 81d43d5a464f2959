using Poppet.Dev.Gallery;
using Poppet.Players;

namespace Poppet.Dev.Bench;

/// <summary>The trading table between throws, bare and piled high.</summary>
internal static class TradingBench
{
    [Benchmark("trading")]
    public static void Table(Meter meter)
    {
        using var game = TestGame.Start(TradingSheets.LaterTrade);
        game.Pass(3);
        meter.Measure("trading-one-toy", game);
        TradingSheets.PileUp(game);
        meter.Measure("trading-full", game);
    }
}
