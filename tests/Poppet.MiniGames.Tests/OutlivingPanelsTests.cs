using System.Runtime.CompilerServices;
using Poppet.Players;

namespace Poppet.MiniGames.Tests;

/// <summary>A level's panel is built once and outlives every play of it, so it must not hold on to the last one.</summary>
public sealed class OutlivingPanelsTests
{
    [Fact]
    public void A_won_level_is_let_go_once_another_is_playing()
    {
        using var game = TestGame.Start(levelOrder: "2,404,506,101,507,17");
        List<WeakReference> won = [];
        for (var level = 0; level < 5; level++)
        {
            won.Add(WeakLevelOf(game));
            game.WinLevel();
            game.UntilLevelIsReady();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(won, level => Assert.False(level.IsAlive, level.Target?.ToString()));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakLevelOf(TestGame game) => new(game.Level);
}
