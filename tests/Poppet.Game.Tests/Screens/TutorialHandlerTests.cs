/*
 * Checks the hand that acts out gestures: how it is replaced, moved, kept on the screen near an
 * edge, and taken away. Each test gets a fresh world and a handler on its own canvas, and drives
 * time by hand through world.Pass. Hands are found by object name among the images, so a leftover
 * hand shows up as a second entry. Stroke records one gesture for the swipe test to compare with
 * another.
 */
using Poppet.Game.Levels;
using Poppet.Game.Screens;

namespace Poppet.Game.Tests.Screens;

public sealed class TutorialHandlerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TutorialHandler handler = World.Add(new Canvas()).Add(TutorialHandlerView.Build());

    private static SceneObject[] Hands =>
        [.. World.FindAll<Image>().Select(image => image.Object).Where(obj => obj.Name == "Hand")];

    public void Dispose() => world.Dispose();

    /// <summary>Plays a gesture through once, noting where the fingertip starts and goes, and what is drawn.</summary>
    private (Vector2 Start, float Length, List<Vector2> Bounds) Stroke(TutorialType swipe, Vector2 place)
    {
        handler.ShowTutorialAnimation(swipe, place, 1, 0);
        var hand = (UIObject)Assert.Single(Hands);
        var (fingertips, bounds) = (new List<Vector2>(), new List<Vector2>());
        // Forty steps of 0.04 make 1.6 seconds of play.
        for (var step = 0; step < 40; step++)
        {
            world.Pass(0.04f);
            fingertips.Add(hand.ToScreenPoint(Vector2.Zero));
            foreach (var image in World.FindAll<Image>().Where(image => image.Alpha > 0))
            {
                var (element, rect) = (image.Element, image.Element.Rect);
                // All four corners are needed, because a turned image can reach beyond the line
                // between its Min and Max.
                Vector2[] corners = [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)];
                bounds.AddRange(corners.Select(element.ToScreenPoint));
            }
        }

        var start = fingertips[0];
        return (start, fingertips.Max(point => Vector2.Distance(point, start)), bounds);
    }

    [Fact]
    public void Each_gesture_replaces_the_last_and_moves_one_hand()
    {
        foreach (var gesture in Enum.GetValues<TutorialType>().Where(type => type != TutorialType.None))
        {
            handler.ShowTutorialAnimation(gesture, new Vector2(0.25f, 0.5f), 1, 0);
            var hand = Assert.Single(Hands);
            // The whole matrix is kept, so turning or scaling counts as movement too.
            var start = hand.LocalToWorld;

            world.Pass(0.5f);

            Assert.NotEqual(start, hand.LocalToWorld);
        }

        // The place is a fraction of the screen: 0.25 of a width of 1080 is 270, and half of 1920
        // is 960.
        Assert.Equal(0, Vector2.Distance(new Vector2(270, 960), handler.Container.ScreenCenter), 0.1f);
        handler.ShowTutorialAnimation(TutorialType.None, 1, 0);
        Assert.Empty(Hands);
        Assert.False(handler.IsPlaying);
    }

    [Theory]
    [InlineData(TutorialType.MoveRight, 0.8f, 0.5f)]
    [InlineData(TutorialType.MoveLeft, 0.15f, 0.5f)]
    [InlineData(TutorialType.MoveUp, 0.5f, 0.9f)]
    [InlineData(TutorialType.MoveDown, 0.5f, 0.12f)]
    public void A_swipe_near_the_edge_stays_on_the_screen_and_starts_where_it_would(
        TutorialType swipe, float x, float y)
    {
        var middle = Stroke(swipe, new Vector2(0.5f, 0.5f));
        var nearEdge = Stroke(swipe, new Vector2(x, y));

        Assert.All(nearEdge.Bounds, point => Assert.True(
            point is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height }, $"{point} is off the screen"));
        // How far the place lies from the centre: for (0.8, 0.5) that is 864 - 540 = 324 to the
        // right and 0 up.
        var shift = (Screen.Size * new Vector2(x, y)) - Screen.Center;
        Assert.Equal(0, Vector2.Distance(middle.Start + shift, nearEdge.Start), 1f);
        // The stroke has to be shortened to fit, by a fifth or more, since its start may not move;
        // at 100 or longer it can still be read as a swipe.
        Assert.InRange(nearEdge.Length, 100, middle.Length * 0.8f);
    }

    [Fact]
    public void A_timed_hand_leaves_in_real_time()
    {
        // With game time stopped, only real time can bring the hand's two seconds to an end,
        // between 1.9 and 2.1.
        Clock.TimeScale = 0;
        handler.ShowTutorialAnimation(TutorialType.Tap, 1, duration: 2);

        world.Pass(1.9f);
        Assert.True(handler.IsPlaying);

        world.Pass(0.2f);
        Assert.Empty(Hands);
    }
}
