/*
 * Builds one looping animator for each gesture and registers it with the handler under its
 * tutorial type. Each gesture is a function from clip time, 0 to 1, to a Pose, which Gesture
 * applies to a hand and a ring over an optional guide of dots and arrows. Positions are relative
 * to the container, which the handler moves to the requested place. Swipes also read that place
 * back as they play, to fit the screen.
 */
using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Screens;

/// <summary>The tutorial hand's nine gestures.</summary>
public static class TutorialHandlerView
{
    private const float Reach = 220;
    private const float ArrowGap = 90;
    private const float DotSpacing = 55;
    private const float ArrowSize = 110;

    /// <summary>The least room that a swipe keeps from the edge of the screen.</summary>
    private const float EdgeMargin = 20;

    /// <summary>A handler that fills its parent.</summary>
    public static TutorialHandler Build()
    {
        // The lower left corner is the origin that both the handler's placing and Room count from.
        var container = new UIObject("Container").Pinned(Anchor.BottomLeft).AboveModels();
        var handler = new TutorialHandler { Container = container };
        var animators = handler.TutorialAnimators;
        animators[TutorialType.Tap] = Tap();
        animators[TutorialType.TapNHold] = Hold();
        animators[TutorialType.Drag] = Wander();
        animators[TutorialType.MoveUp] = Swipe(handler, 90);
        animators[TutorialType.MoveDown] = Swipe(handler, 270);
        animators[TutorialType.MoveRight] = Swipe(handler, 0);
        animators[TutorialType.MoveLeft] = Swipe(handler, 180);
        animators[TutorialType.MoveVertical] = ToAndFro(90);
        animators[TutorialType.LeftOrRight] = ToAndFro(0);
        container.Add(animators.Values);
        return handler.Stretched().With(container);
    }

    /// <summary>
    /// The finger is fully down from 0.35 to 0.42, and the ripple starts at 0.35, the moment the
    /// press completes.
    /// </summary>
    private static Animator Tap() => Gesture(1, [], t => new Pose
    {
        Press = Ease.InQuad.Between(0.15f, 0.35f, t) - Ease.OutQuad.Between(0.42f, 0.7f, t),
        Ripple = Ease.OutQuad.Between(0.35f, 0.95f, t),
    });

    /// <summary>
    /// Tripling the progress and keeping the remainder gives three ripples in one hold. At t = 0.5
    /// the progress is 0.5, so 1.5 % 1 = 0.5 and the second ripple is halfway.
    /// </summary>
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

        // The vertical wave runs twice as fast as the horizontal one, which draws a figure of
        // eight. It ends where it starts, so the loop has no jump.
        static Vector2 Eight(float t) => Reach * new Vector2(float.SinPi(2 * t), 0.42f * float.SinPi(4 * t));
    }

    /// <summary>
    /// A stroke that starts <see cref="Reach"/> behind the point it is shown at. Near the edge of the screen it is
    /// drawn shorter, from the same start, so that the hand and the arrow at its end stay on the screen.
    /// </summary>
    private static Animator Swipe(TutorialHandler handler, float degrees)
    {
        var direction = Vector2.FromAngle(degrees);
        var (track, arrow) = (Track(degrees).ToArray(), Arrow(degrees));
        // Whichever reaches further past the stroke's end decides the space to reserve: the
        // arrow's tip, 90 + 55 = 145 ahead, or the hand's outline.
        var overhang = float.Max(ArrowGap + (ArrowSize / 2), Overhang(TutorialHands.Hand(), direction));
        // NaN differs from every number, so the first frame always lays out the arrow and dots;
        // later frames do so only when the length changes.
        var shown = float.NaN;
        return Gesture(1.6f, [.. track, arrow], t =>
        {
            var room = Room(handler, direction) - EdgeMargin;
            // With a room of 300 and an overhang of 145, the length is 280 + 220 - 145 = 355. The
            // stroke then ends 135 past the point, the arrow's tip is at 280, and the margin of 20
            // remains. The limits are 110 and 440, so very close to the edge the lower limit wins
            // over the margin.
            var length = Math.Clamp(room + Reach - overhang, 2 * DotSpacing, 2 * Reach);
            if (length != shown)
            {
                shown = length;
                var end = direction * (length - Reach + ArrowGap);
                arrow.At(end.X, end.Y);
                for (var i = 0; i < track.Length; i++)
                {
                    // Dots are hidden by alpha rather than removed, so a longer stroke can bring
                    // them back. A length of 355 shows the first seven of nine.
                    track[i].Alpha = i * DotSpacing <= length ? 1 : 0;
                }
            }

            return new Pose
            {
                Place = direction * ((length * Ease.InOutSine.Between(0.25f, 0.75f, t)) - Reach),
                Press = Ease.InQuad.Between(0.1f, 0.25f, t) - Ease.OutQuad.Between(0.75f, 0.9f, t),
                Alpha = Ease.Linear.Between(0, 0.1f, t) - Ease.Linear.Between(0.85f, 1, t),
            };
        });
    }

    /// <summary>How far the handler's rectangle reaches from the gestures' place in a direction.</summary>
    private static float Room(TutorialHandler handler, Vector2 direction)
    {
        var (place, size) = (handler.Container.AnchoredPosition, handler.Element.Size);
        var room = float.PositiveInfinity;
        for (var axis = 0; axis < 2; axis++)
        {
            // Skips an axis the direction barely moves along, such as the tiny cosine left by
            // rounding at 90 degrees, so that only the real direction of travel limits the room.
            if (float.Abs(direction[axis]) > 1e-3f)
            {
                var ahead = direction[axis] > 0 ? size[axis] - place[axis] : place[axis];
                room = float.Min(room, ahead / float.Abs(direction[axis]));
            }
        }

        return room;
    }

    /// <summary>How far a hand reaches past its fingertip in a direction.</summary>
    private static float Overhang(Image hand, Vector2 direction)
    {
        var (rect, turn) = (hand.Element.Rect, hand.Object.LocalRotation);
        Vector2[] corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
        // Projects each turned corner onto the direction and keeps the furthest.
        return corners.Max(corner => Vector2.Dot(Vector2.Transform(corner, turn), direction));
    }

    /// <summary>
    /// The sine takes the hand from the centre to +220 at t = 0.25 and to -220 at t = 0.75, then
    /// back to the centre for a seamless loop.
    /// </summary>
    private static Animator ToAndFro(float degrees) => Gesture(
        2.2f,
        [.. Track(degrees), Arrow(degrees), Arrow(degrees + 180)],
        t => new Pose { Place = Vector2.FromAngle(degrees) * Reach * float.SinPi(2 * t) });

    /// <summary>
    /// Returned inactive, since the handler activates a gesture when it is shown and plays the clip
    /// by this shared name.
    /// </summary>
    private static Animator Gesture(float seconds, IEnumerable<Image> guide, Func<float, Pose> poseAt)
    {
        var (hand, ring) = (TutorialHands.Hand(), TutorialHands.Ring());
        var clip = new Clip(TutorialHandler.GestureClip, seconds, t => poseAt(t).Apply(hand, ring)) { Loops = true };
        return new UIObject("Gesture") { guide, ring, hand }.Inactive().Add(new Animator(clip));
    }

    /// <summary>
    /// Steps of 55 from -220 to 220 give nine dots, both ends included.
    /// </summary>
    private static IEnumerable<Image> Track(float degrees)
    {
        for (var along = -Reach; along <= Reach; along += DotSpacing)
        {
            yield return Dot(Vector2.FromAngle(degrees) * along);
        }
    }

    private static Image Dot(Vector2 place) => Mark(Symbols.Disc, 22, place);

    private static Image Arrow(float degrees) =>
        Mark(Symbols.Arrow, ArrowSize, Vector2.FromAngle(degrees) * (Reach + ArrowGap)).Tilted(degrees);

    private static Image Mark(Sprite sprite, float size, Vector2 place) =>
        Theme.Picture(sprite, size).At(place.X, place.Y).With(new DropShadow { Drop = 4 });

    /// <summary>One moment of a gesture; unless told otherwise, a finger that is down on the origin.</summary>
    private readonly record struct Pose()
    {
        public Vector2 Place { get; init; }

        /// <summary>
        /// Applies to new Pose but not to default, which would leave the press and the alpha at 0.
        /// </summary>
        public float Press { get; init; } = 1;

        public float Alpha { get; init; } = 1;

        /// <summary>How far the ring has spread from the finger, fading as it goes.</summary>
        public float Ripple { get; init; }

        public void Apply(Image hand, Image ring)
        {
            hand.At(Place.X, Place.Y).Scaled(float.Lerp(1, TutorialHandWidget.PressedScale, Press)).Alpha = Alpha;
            // With no ripple the ring follows the press; with one it fades as it grows, so a
            // ripple of 0.5 gives a scale of 1.5 and half the alpha.
            ring.At(Place.X, Place.Y).Scaled(0.8f + 1.4f * Ripple).Alpha = (Ripple > 0 ? 1 - Ripple : Press) * Alpha;
        }
    }
}
