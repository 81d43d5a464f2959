using Poppet.Utilities.Widgets;

namespace Poppet.Utilities.Tests.Widgets;

public sealed class TutorialHandTests : CanvasTest
{
    [Theory]
    [InlineData("tap", 1.1f)]
    [InlineData("drag", 2.5f)]
    [InlineData("swipe", 1.5f)]
    [InlineData("slide", 3.5f)]
    [InlineData("hold", 3.75f)]
    public void A_gesture_is_the_same_in_each_loop_and_after_being_shown_again(string gesture, float period)
    {
        TutorialHandWidget hand = gesture switch
        {
            "tap" => TutorialHands.Tap(),
            "drag" => DragTo(300, 100),
            "swipe" => TutorialHands.Swipe(),
            "slide" => TutorialHands.Slider(),
            _ => TutorialHands.Hold(),
        };
        Game.Host.FrameTime = period / 48;
        Show(hand);

        var first = Film();
        var second = Film();
        Game.Step(39);
        hand.Object.SetActive(false);
        hand.Object.SetActive(true);
        var again = Film();

        Assert.True(first.Distinct().Count() > 2);
        Assert.All([second, again], film => Assert.Equal(first, film, (a, b) => Vector4.Distance(a, b) < 0.05f));

        // The last frame of a loop is left out: rounding decides which loop it belongs to.
        Vector4[] Film() => [.. Enumerable.Range(0, 48).Select(_ => NextFrame()).ToList().SkipLast(1)];

        Vector4 NextFrame()
        {
            Game.Step();
            var (finger, ring) = (hand.handImage, hand.tapImage!);
            return new(ring.Object.LocalPosition.X, Presence(finger), ring.Alpha, Presence(ring));
        }

        static float Presence(Image image) => image.Object.LocalScale.X * image.Alpha;
    }

    [Fact]
    public void A_drag_ends_where_its_target_was_when_it_was_shown()
    {
        var hand = Show(DragTo(300, 100));

        hand.dropTarget.At(0, 0);
        Game.Pass(2.3f);

        Assert.Equal(new Vector3(300, 100, 0), hand.handImage.Object.LocalPosition);
    }

    [Fact]
    public void A_swipe_fades_out_along_its_angle_even_without_a_ring()
    {
        var hand = TutorialHands.Swipe();
        (hand.swipeAngle, hand.tapImage) = (90, null);
        Show(hand);

        Game.Pass(1.48f);

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 400, 0), hand.handImage.Object.LocalPosition), 1f);
        Assert.InRange(hand.handImage.Alpha, 0, 0.1f);
    }

    private static TutorialDragDropWidget DragTo(float x, float y)
    {
        var hand = TutorialHands.DragDrop();
        hand.dropTarget.At(x, y);
        return hand;
    }
}
