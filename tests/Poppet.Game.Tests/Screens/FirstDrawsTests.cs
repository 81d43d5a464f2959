/*
 * Guards the list of draw kinds that are built while loading, so that play does not meet a kind
 * for the first time. One test plays with a recording renderer and compares what it saw with the
 * list; the other checks that every listed kind has a rehearsal that really draws it.
 */
using Poppet.Game.Screens;
using Poppet.Players;

namespace Poppet.Game.Tests.Screens;

public sealed class FirstDrawsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_trade_and_its_screens_draw_only_kinds_that_were_built_while_loading(int seed)
    {
        var drawn = new KindsSeen();
        using (var game = TestGame.Launch(new GameSetup { LevelOrder = "101", Seed = seed }))
        {
            game.Host.Renderer = drawn;
            game.UntilLevelIsReady();
            game.Pass(5);
        }

        Assert.NotEmpty(drawn.Kinds);
        var missing = drawn.Kinds.Except(FirstDraws.Kinds).ToList();
        Assert.True(missing.Count == 0, $"Drawn but not built while loading:\n{string.Join('\n', missing)}");
    }

    [Fact]
    public void Each_kind_is_built_from_a_rehearsal_of_that_very_kind()
    {
        var kinds = FirstDraws.Kinds.ToList();

        // Single returns the one kind in the rehearsal that equals the listed kind, and fails if
        // there is none or more than one.
        Assert.Equal(kinds, kinds.Select(kind => Assert.Single(DrawKind.In(kind.Rehearsal()), kind.Equals)));
    }

    /// <summary>Takes note of the kinds of draw in every frame.</summary>
    private sealed class KindsSeen : IRenderer
    {
        public HashSet<DrawKind> Kinds { get; } = [];

        public float PixelScale => 0.5f;

        public void Render(ReadOnlySpan<RenderPass> passes) => Kinds.UnionWith(DrawKind.In(passes));
    }
}
