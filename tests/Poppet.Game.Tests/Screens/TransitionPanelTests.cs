/*
 * Checks how long the veil hides the first level, using a renderer that decides when that level is
 * ready and counts the frames until then. Prepare is asked about hidden passes and Render gets the
 * drawn ones; both know the level by its camera. The test runs until Render has met that camera,
 * then judges the count.
 */
using Poppet.Game.Flow;
using Poppet.Players;

namespace Poppet.Game.Tests.Screens;

public sealed class TransitionPanelTests
{
    /// <summary>
    /// With 4 preparations the fourth call answers true, so 4 frames are hidden. The second case
    /// stays unready, so only the half second, 30 frames at sixty a second, lifts the veil.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 4)]
    [InlineData(int.MaxValue, 30, 32)]
    public void The_veil_over_the_first_level_holds_until_it_is_ready_to_be_seen_or_half_a_second_has_gone(
        int preparations, int fewestHidden, int mostHidden)
    {
        var renderer = new SlowToReady(preparations);
        using var game = TestGame.Launch(new GameSetup { LevelOrder = "2" });
        game.Host.Renderer = renderer;
        game.Until("the level to be seen", () => renderer.HasShownLevel);

        Assert.InRange(renderer.FramesHidden, fewestHidden, mostHidden);
    }

    /// <summary>Needs that many frames to ready the level that a veil hides.</summary>
    private sealed class SlowToReady(int preparations) : IRenderer
    {
        public int FramesHidden { get; private set; }

        public bool HasShownLevel { get; private set; }

        public float PixelScale => 0.5f;

        private static Camera? LevelCamera => GameManager.Instance.miniGameController.ActiveMiniGame?.miniGameCamera;

        public void Render(ReadOnlySpan<RenderPass> passes)
        {
            foreach (var pass in passes)
            {
                HasShownLevel |= LevelCamera is { } camera && pass.Draws.View.Camera == camera;
            }
        }

        public bool Prepare(ReadOnlySpan<RenderPass> hidden, TimeSpan spare)
        {
            foreach (var pass in hidden)
            {
                if (LevelCamera is { } camera && pass.Draws.View.Camera == camera)
                {
                    return ++FramesHidden >= preparations;
                }
            }

            // Passes without the level's camera are ready at once and are not counted.
            return true;
        }
    }
}
