/*
 * Checks a whole pop-it toy under a dragging finger, its hint that moves from bubble to bubble,
 * and the floating reveal of a scam toy. The constructor puts input, stage, splatter and toy into
 * one world, and Over turns a bubble's position into the screen point to press. A drag pops
 * nothing until the splatter has been made playable.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Utilities.Input;

namespace Poppet.Game.Tests.Collection.Toys;

public sealed class FidgetTests : IDisposable
{
    private static readonly PopItShape Bar = new("Bar", () => Outline.Rectangle(4.2f, 1.1f, 0.5f), Palette.Rainbow);

    private readonly TestWorld world = new();
    private readonly BubbleFidget toy = BubbleFidgetView.Create(Bar);
    private readonly BubbleSplatter splatter = new();
    private readonly Stage stage = new(Backdrops.Daydream, new Bounds(Vector3.Zero, new Vector3(2)), pitch: 90);

    public FidgetTests() => World.Add(new SceneObject { new InputHandler(), stage, splatter, toy });

    public void Dispose() => world.Dispose();

    [Fact]
    public void Dragging_pops_the_bubbles_once_the_splatter_is_playable_and_the_toy_leans_until_release()
    {
        List<float> percentages = [];
        toy.OnPercentageChanged += percentages.Add;
        toy.Initialize();
        // Initializing twice must not double the handlers, or each percentage below would be
        // reported twice.
        toy.Initialize();
        world.Drag(Over(toy.Bubbles[0]), Over(toy.Bubbles[^1]));
        Assert.All(toy.Bubbles, bubble => Assert.Equal(Bubble.BubbleStatus.Ready, bubble.Status));

        splatter.SetAsPlayable();
        world.Press(Over(toy.Bubbles[0]));
        world.MoveTo(Over(toy.Bubbles[^1]), seconds: 0.5f);
        world.Pass(3);
        // The bar holds four bubbles, so each pop adds 25 and is reported once.
        Assert.Equal([25, 50, 75, 100], percentages);
        Assert.InRange(toy.Object.LocalEulerAngles.Z, 9, 12);
        Assert.False(toy.tradingCollider!.Enabled);

        world.Release();
        world.Pass(1);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, toy.Object.LocalRotation), tolerance: 0.1);
    }

    [Fact]
    public void The_hint_moves_on_after_a_quiet_spell_until_no_bubble_is_left_and_returns_after_a_reset()
    {
        List<Vector3> hints = [];
        toy.OnBubbleShine += hints.Add;
        toy.Initialize();
        world.Step();
        foreach (var _ in toy.Bubbles)
        {
            // Single also returns the one shining bubble, so every pass pops exactly the bubble
            // being hinted at.
            Assert.Single(toy.Bubbles, bubble => bubble.IsShining).Pop();
            world.Pass(toy.WaitForShine);
            // The next hint may not show before the full quiet spell is over; the further 0.3
            // seconds let it appear.
            Assert.DoesNotContain(toy.Bubbles, bubble => bubble.IsShining);
            world.Pass(0.3f);
        }

        // Hints may come in any order, so they are sorted along the bar; each bubble must have had
        // exactly one.
        Assert.Equal(toy.Bubbles.Select(bubble => bubble.Object.Position), hints.OrderBy(hint => hint.X));

        toy.ResetBubble();
        world.Step();
        // Four hints came from the first round, and the fifth proves that hinting starts again
        // after the reset.
        Assert.Equal((0, 5), (toy.PoppedPercentage, hints.Count));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_scam_floats_into_place_and_then_reveals_itself(float targetScale, float endScale)
    {
        var scam = new ScamFidget
        {
            Body = new RigidBody(),
            scamAnimation = new Animator(new("Idle"), new(ScamFidget.RevealClip)),
        };
        World.Add(new SceneObject { scam, scam.Body, scam.scamAnimation, new BoxCollider(1, 1, 1) }
            .At(9, 0, 0).Turned(40, 0, 0));
        string? clipAtEnd = null;

        scam.PlayScamAnimation(new Vector3(5, 2, 0), new Vector3(targetScale),
            () => clipAtEnd = scam.scamAnimation.Current.Name);
        world.Pass(0.9f);
        Assert.Null(clipAtEnd);

        world.Pass(1);
        Assert.Equal(ScamFidget.RevealClip, clipAtEnd);
        Assert.Equal((new Vector3(5, 2, 0), new Vector3(endScale)), (scam.Object.Position, scam.Object.LocalScale));
    }

    private Vector2 Over(Bubble bubble) => stage.Camera.WorldToScreen(bubble.Object.Position).XY;
}
