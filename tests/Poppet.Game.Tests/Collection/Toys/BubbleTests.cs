/*
 * Checks one bubble's life: popping and unpopping with their animations, forced statuses, the
 * shining colour and the shader data of the planar kind. A pop or unpop starts an animation, and
 * the status and event follow only when it ends, so tests pass world time between calls. Add
 * records both events in one shared list, which shows their number and order.
 */
using Poppet.Game.Collection.Toys;
using static Poppet.Game.Collection.Toys.Bubble;

namespace Poppet.Game.Tests.Collection.Toys;

public sealed class BubbleTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> events = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_pop_and_an_unpop_count_once_each_when_their_animation_ends()
    {
        var bubble = Add(BubbleStatus.Ready);
        var skin = (BubbleSkin)bubble.bubbleRenderer;

        // A ready bubble cannot be unpopped, and once popping it ignores both a second pop and an
        // unpop.
        bubble.Unpop();
        bubble.Pop();
        bubble.Pop();
        bubble.Unpop();
        Assert.Equal(BubbleStatus.Popping, bubble.Status);
        Assert.Empty(events);

        world.Pass(1);
        bubble.Pop();
        Assert.Equal((BubbleStatus.Popped, 1), (bubble.Status, skin.Pressed));

        bubble.Unpop();
        // A pop during the unpop is ignored too, so the bubble still ends up ready.
        bubble.Pop();
        world.Pass(1);
        Assert.Equal((BubbleStatus.Ready, 0), (bubble.Status, skin.Pressed));
        Assert.Equal(["popped", "unpopped"], events);
        // The whole round trip plays a single sound, so the unpop and the ignored calls are
        // silent.
        Assert.Contains(Assert.Single(world.Host.Audio.Played).Clip, Sounds.Pops);
    }

    [Fact]
    public void A_bubble_can_start_pressed_in_and_a_forced_status_outlasts_the_animation()
    {
        var bubble = Add(BubbleStatus.Popped);
        Assert.Equal((BubbleStatus.Popped, 1), (bubble.Status, ((BubbleSkin)bubble.bubbleRenderer).Pressed));

        bubble.Unpop();
        bubble.SetStatus(BubbleStatus.Popped);
        world.Pass(1);
        Assert.Equal(BubbleStatus.Popped, bubble.Status);
        // No unpop is recorded, because the forced status cuts that animation off before it can
        // report its end.
        Assert.Equal(["popped", "popped"], events);
    }

    [Fact]
    public void Shining_leaves_the_shared_material_alone_and_ends_on_the_first_colour()
    {
        var bubble = Add(BubbleStatus.Ready);
        var shared = bubble.bubbleRenderer.Material;

        bubble.Shine();
        world.Pass(0.4f);
        // Shining again halfway must not take the faded colour for the starting one, or stopping
        // would leave the bubble pale.
        bubble.Shine();
        Assert.Equal(0.3, bubble.bubbleRenderer.Material.Color.ToHsv().Saturation, tolerance: 0.02);
        Assert.Equal(Palette.Berry, shared.Color);

        bubble.StopShining();
        world.Pass(0.2f);
        Assert.Equal(Palette.Berry, bubble.bubbleRenderer.Material.Color);
    }

    [Fact]
    public void A_planar_bubble_keeps_its_shader_in_the_space_of_a_moving_body()
    {
        var bubble = BubbleView.Create<PlanarBubble>(Palette.Berry).At(1, 0, 0);
        var body = World.Add(new Model(BubbleSkin.Ring, Materials.Silicone()) { bubble });

        // Turning by 90 degrees lays the world's x axis along the body's z, and doubling the size
        // halves it, giving 0.5. The bubble's own offset of 1 must not show up in the row's last
        // element.
        body.Scaled(2).Turned(0, 90, 0);
        world.Step();

        // The first row is where the world's x axis lies in the body's space.
        Assert.All([bubble.bubbleRenderer, bubble.bubbleOutlineRenderer], renderer => Assert.Equal(
            0,
            Vector4.Distance(new Vector4(0, 0, 0.5f, 0), renderer.Properties.GetVector(PlanarBubble.MatrixProperty)),
            0.001f));
    }

    private Bubble Add(BubbleStatus startingStatus)
    {
        // The status and both handlers are set before the bubble joins the world, so whatever it
        // reports on starting is recorded.
        var bubble = BubbleView.Create<Bubble>(Palette.Berry);
        bubble.startingStatus = startingStatus;
        bubble.OnPopped += () => events.Add("popped");
        bubble.OnUnpopped += () => events.Add("unpopped");
        return World.Add(bubble);
    }
}
