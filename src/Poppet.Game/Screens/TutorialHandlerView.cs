using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Screens;

/// <summary>The tutorial hand's nine gestures.</summary>
public static class TutorialHandlerView
{
    private const float Reach = 220;
    private const float ArrowGap = 90;
    private const float DotSpacing = 55;

    /// <summary>A handler that fills its parent.</summary>
    public static TutorialHandler Build()
    {
        var handler = new TutorialHandler
        {
            Container = new UIObject("Container").Pinned(Anchor.BottomLeft).AboveModels(),
            TutorialAnimators =
            {
                [TutorialType.Tap] = Tap(),
                [TutorialType.TapNHold] = Hold(),
                [TutorialType.Drag] = Wander(),
                [TutorialType.MoveUp] = Swipe(90),
                [TutorialType.MoveDown] = Swipe(270),
                [TutorialType.MoveRight] = Swipe(0),
                [TutorialType.MoveLeft] = Swipe(180),
                [TutorialType.MoveVertical] = ToAndFro(90),
                [TutorialType.LeftOrRight] = ToAndFro(0),
            },
        };
        handler.Container.Add(handler.TutorialAnimators.Values);
        return handler.Stretched().With(handler.Container);
    }

    private static Animator Tap() => Gesture(1, [], t => new Pose
    {
        Press = Ease.InQuad.Between(0.15f, 0.35f, t) - Ease.OutQuad.Between(0.42f, 0.7f, t),
        Ripple = Ease.OutQuad.Between(0.35f, 0.95f, t),
    });

    private static Animator Hold() => Gesture(2.4f, [], t => new Pose
    {
        Press = Ease.InQuad.Between(0.05f, 0.15f, t) - Ease.OutQuad.Between(0.85f, 0.95f, t),
        Ripple = Ease.OutQuad.At(3 * Ease.Linear.Between(0.15f, 0.85f, t) % 1),
    });

    private static Animator Wander()
    {
        const int Dots = 22;
        var track = Enumerable.Range(0, Dots).Select(i => Dot(Eight((float)i / Dots)));
        return Gesture(3, track, t => new Pose { Place = Eight(t) });

        static Vector2 Eight(float t) => Reach * new Vector2(float.SinPi(2 * t), 0.42f * float.SinPi(4 * t));
    }

    private static Animator Swipe(float degrees) => Gesture(1.6f, [.. Track(degrees), Arrow(degrees)], t => new Pose
    {
        Place = Vector2.FromAngle(degrees) * Reach * (2 * Ease.InOutSine.Between(0.25f, 0.75f, t) - 1),
        Press = Ease.InQuad.Between(0.1f, 0.25f, t) - Ease.OutQuad.Between(0.75f, 0.9f, t),
        Alpha = Ease.Linear.Between(0, 0.1f, t) - Ease.Linear.Between(0.85f, 1, t),
    });

    private static Animator ToAndFro(float degrees) => Gesture(
        2.2f,
        [.. Track(degrees), Arrow(degrees), Arrow(degrees + 180)],
        t => new Pose { Place = Vector2.FromAngle(degrees) * Reach * float.SinPi(2 * t) });

    private static Animator Gesture(float seconds, IEnumerable<Image> guide, Func<float, Pose> poseAt)
    {
        var (hand, ring) = (TutorialHands.Hand(), TutorialHands.Ring());
        var clip = new Clip(TutorialHandler.GestureClip, seconds, t => poseAt(t).Apply(hand, ring)) { Loops = true };
        return new UIObject("Gesture") { guide, ring, hand }.Inactive().Add(new Animator(clip));
    }

    private static IEnumerable<Image> Track(float degrees)
    {
        for (var along = -Reach; along <= Reach; along += DotSpacing)
        {
            yield return Dot(Vector2.FromAngle(degrees) * along);
        }
    }

    private static Image Dot(Vector2 place) => Mark(Symbols.Disc, 22, place);

    private static Image Arrow(float degrees) =>
        Mark(Symbols.Arrow, 110, Vector2.FromAngle(degrees) * (Reach + ArrowGap)).Tilted(degrees);

    private static Image Mark(Sprite sprite, float size, Vector2 place) =>
        Theme.Picture(sprite, size).At(place.X, place.Y).With(new DropShadow { Drop = 4 });

    /// <summary>One moment of a gesture; unless told otherwise, a finger that is down on the origin.</summary>
    private readonly record struct Pose()
    {
        public Vector2 Place { get; init; }

        public float Press { get; init; } = 1;

        public float Alpha { get; init; } = 1;

        /// <summary>How far the ring has spread from the finger, fading as it goes.</summary>
        public float Ripple { get; init; }

        public void Apply(Image hand, Image ring)
        {
            hand.At(Place.X, Place.Y).Scaled(float.Lerp(1, TutorialHandWidget.PressedScale, Press)).Alpha = Alpha;
            ring.At(Place.X, Place.Y).Scaled(0.8f + 1.4f * Ripple).Alpha = (Ripple > 0 ? 1 - Ripple : Press) * Alpha;
        }
    }
}
