/*
 * Checks level 901 at three depths: whole plays that tear a box open, single strips that are
 * rolled and unrolled directly, and the layout and mesh data beneath them. Tests of the first two
 * kinds start a game and then find its Box in the World. The layout and mesh tests need no game,
 * as they work on TapeLayouts and TapeStrip alone.
 */
using Poppet.MiniGames.TearTape;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class TearTapeTests
{
    private static Box Box => World.Find<Box>()!;

    /// <summary>
    /// The expected values fit a ring of four boxes, (stored + 1) mod 4: 3 goes back to 0, 9 gives
    /// 10 mod 4 = 2, and -1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    [InlineData(9, 2)]
    [InlineData(-1, 0)]
    public void Any_stored_index_gives_a_box_that_can_be_won_and_moves_on(int stored, int next)
    {
        // The property's name becomes the preference's key, so it has to match the string read
        // back below.
        var prefs = new { TearTapeMiniGame_BoxIndex = stored };
        using var game = TestGame.Start(new GameSetup { LevelOrder = "901", Prefs = prefs });
        // Counted before the win, because torn strips do not stay alive.
        var strips = Box.Tapes.Length;
        game.WinLevel();

        Assert.Equal(15 * strips, game.Points);
        Assert.Equal(next, Prefs.GetInt("TearTapeMiniGame_BoxIndex"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void In_every_layout_each_strip_lies_plainly_across_the_next()
    {
        // Reflection takes in the public fields of TapeLayouts, so a new layout is tested without
        // being listed here. A public field of another type would break the cast.
        var layouts = typeof(TapeLayouts).GetFields().Select(field => (TapeRun[])field.GetValue(null)!).ToArray();
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(layouts);
        Assert.All(layouts.SelectMany(layout => layout.Zip(layout[1..])), pair =>
        {
            // Asked both ways, since a line may cross the middle of one strip and yet miss the
            // other or touch just its end.
            Assert.InRange(Crossing(pair.First, pair.Second), 0.1f, 0.9f);
            Assert.InRange(Crossing(pair.Second, pair.First), 0.1f, 0.9f);
        });

        // How far along a strip the line of another meets it.
        static float Crossing(TapeRun strip, TapeRun other)
        {
            // A vector at right angles to the other strip. For a strip from (0, 0) to (4, 0) and
            // another from (1, -1) to (1, 1) it is (2, 0), and the result is 2 / 8 = 0.25, a
            // quarter of the way along. Parallel strips make the divisor zero and so fail the
            // range.
            var across = new Vector2(other.ToZ - other.FromZ, other.FromX - other.ToX);
            return Vector2.Dot(new(other.FromX - strip.FromX, other.FromZ - strip.FromZ), across)
                / Vector2.Dot(new(strip.ToX - strip.FromX, strip.ToZ - strip.FromZ), across);
        }
    }

    [Fact]
    public void Covered_strips_cost_points_and_stay_and_the_shaken_camera_comes_back()
    {
        using var game = TestGame.Start(levelOrder: "901");
        var camera = game.Level.miniGameCamera.Object;
        var rest = camera.Position;
        // Worked out while the camera is at rest, because the first tap shakes it and would shift
        // a point computed later.
        var covered = game.ScreenPointOf(Box.Tapes[1].StripRenderer.Bounds.Center + Box.Tapes[1].Object.Right * -1.8f);

        game.Tap(covered);
        game.Tap(covered);
        // Has to be checked right after the taps, while the shake is still going on.
        Assert.NotEqual(rest, camera.Position);
        game.Pass(0.5f);

        // Two taps on a covered strip cost 10 points each, and the box still waits for its first
        // strip.
        Assert.Equal((-20, 0), (game.Points, Box.CurrentIndex));
        Assert.Equal(0, Vector3.Distance(rest, camera.Position), tolerance: 0.0001);
    }

    [Theory]
    [InlineData(1 / 20f)]
    [InlineData(1 / 120f)]
    public void A_strip_rolls_up_in_half_a_second_at_any_frame_rate_and_is_thrown_away(float frameTime)
    {
        using var game = TestGame.Start(levelOrder: "901");
        game.Host.FrameTime = frameTime;
        var tape = Box.Tapes[0];
        // Kept from before the press, since rolling shrinks the collider and the throw moves the
        // object.
        var (length, start, heading) = (tape.StripCollider.Size.X, tape.Object.Position, tape.Object.Right);

        game.Press(game.ScreenPointOf(tape.StripRenderer.Bounds.Center));
        // The finger is never lifted: the press alone starts the roll.
        game.Pass(0.4f);
        Assert.Equal((Tape.TapeStatus.Rolling, false), (tape.Status, tape.StripCollider.Enabled));

        // The limit is 0.4 + 0.15 = 0.55 seconds, which leaves half a second of rolling one frame
        // of slack at 20 frames a second.
        game.Until("the roll", () => tape.Status == Tape.TapeStatus.Rolled, withinSeconds: 0.15f);
        Assert.InRange(tape.StripCollider.Size.X / length, 0.1f, 0.16f);
        Assert.InRange(tape.StripCollider.Size.Y / length, 0.1f, 0.16f);

        game.Pass(0.9f);
        // Measures the way travelled along the strip's first heading, which has to be more than
        // one strip length.
        Assert.True(Vector3.Dot(tape.Object.Position - start, heading) > length);
        game.Pass(0.25f);
        Assert.False(tape.IsAlive);
    }

    [Fact]
    public void A_rolled_strip_unrolls_to_its_full_length_and_a_busy_one_ignores_requests()
    {
        using var game = TestGame.Start(levelOrder: "901");
        var tape = Box.Tapes[0];
        var flat = tape.StripCollider.Size;
        List<string> completed = [];

        tape.Roll(0.5f, () => completed.Add("roll"));
        // This request and the next come while the strip is rolling. They are dropped together
        // with their callbacks, so neither name may turn up in the list.
        tape.Roll(0.1f, () => completed.Add("second roll"));
        tape.Unroll(0.1f, () => completed.Add("early unroll"));
        game.Pass(0.6f);
        // After 0.6 seconds the half-second roll is over, so this request is taken.
        tape.Unroll(0.5f, () => completed.Add("unroll"));
        game.Pass(0.6f);

        Assert.Equal(["roll", "unroll"], completed);
        Assert.Equal(flat, tape.StripCollider.Size);
    }

    [Fact]
    public void What_the_shut_box_hides_is_put_away_until_it_opens()
    {
        using var game = TestGame.Start(levelOrder: "901");
        // One box is held throughout, so the same things are compared before and after.
        var box = Box;
        // Also proves that the list is not empty, which the check of all its things would not
        // notice.
        Assert.Contains(box.Toy, box.Inside);
        Assert.All(box.Inside, thing => Assert.False(thing.ActiveSelf));

        game.TearAll(box);
        game.Pass(1);

        Assert.All(box.Inside, thing => Assert.True(thing.ActiveSelf));
    }

    // Points half a unit apart, in a line and then turning 30 degrees a step: the line's inner rows add nothing.
    [Theory]
    [InlineData(12, 0, 2)]
    [InlineData(6, 3, 6)]
    [InlineData(1, 8, 9)]
    public void A_strip_keeps_only_the_rows_that_bend_and_its_print_runs_on_unbroken(int straight, int bent, int rows)
    {
        List<Vector3> points = [Vector3.Zero];
        for (var i = 1; i < straight + bent; i++)
        {
            // With 6 straight and 3 bent there are nine points: steps 1 to 5 run at 0 degrees, and
            // steps 6, 7 and 8 at 30, 60 and 90.
            var turn = float.DegreesToRadians(30 * Math.Max(i - straight + 1, 0));
            points.Add(points[^1] + 0.5f * new Vector3(-MathF.Cos(turn), MathF.Sin(turn), 0));
        }

        var strip = new TapeStrip(new Material());
        strip.Follow([.. points], stuckLength: 0);

        // Corners with a Uv.Y of 0 form one edge of the strip, so each row is counted once.
        var edge = strip.Mesh.Vertices.ToArray().Where(corner => corner.Uv.Y == 0).ToArray();
        Assert.Equal(rows, edge.Length);
        // The print follows the length of the path, dropped rows included: nine points make eight
        // steps of 0.5, so the last row stands at 4 / Width.
        Assert.Equal(0.5f * (points.Count - 1) / TapeStrip.Width, edge[^1].Uv.X, tolerance: 0.0001);
    }
}
