/*
 * Builds the finger runner's level and, apart from it, the hint panel. The parts of the level are
 * made in the order in which they need each other: the trail fixes the track and its length, the
 * finger follows that track, and the camera, road and finish are placed from both. A course gives
 * the line function that Trail samples for its bubbles, along with a finger, a speed and colours.
 */
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;
using static Poppet.MiniGames.FingerRunner.FingerController;

namespace Poppet.MiniGames.FingerRunner;

/// <summary>How the finger runner looks: three trails of bubbles on a road through the sky.</summary>
public static class FingerRunnerScene
{
    private const int Runs = 6;
    private const int BubblesInRun = 10;

    /// <summary>The empty places after a run, in which to cross over to the next.</summary>
    private const int GapAfterRun = 2;
    private const float Spacing = 1.7f;
    private const float BubbleScale = 1.6f;
    /// <summary>
    /// The x of a bubble whose line gives 1 or -1. The finger's limits add 0.3 to it, so it can
    /// steer to 2.5 on either side and reach the outermost bubbles.
    /// </summary>
    private const float Sway = 2.2f;
    private const float RunUp = 12;
    private const float RunOut = 5;
    private const float HandScale = 1.35f;
    private const float TapHeight = 0.9f;

    /// <summary>High enough to follow a whole drag in one frame at any frame rate: the rest would be lost.</summary>
    private const float InstantSteering = 1000;

    // The camera looks at a point ahead of the finger, so that most of the view is the road to come.
    private const float LookAhead = 5;
    private const float CameraHeight = 10.5f;
    private const float CameraDistance = 14.5f;

    private static readonly Course[] Courses =
    [
        new(Slalom, FingerType.anim, Speed: 6, Backdrops.Sunshine, Palette.Ice, Palette.Ocean),
        new(Lanes, FingerType.anim, Speed: 6.5f, Backdrops.Candyfloss, Palette.Pistachio, Palette.Teal),
        new(Zigzag, FingerType.fix, Speed: 7, Backdrops.Midnight, Palette.Lilac, Palette.Grape),
    ];

    private static readonly Gradiant[] Gradiants =
    [
        new(Palette.Berry, Palette.Gold),
        new(Palette.Lemon, Palette.Leaf),
        new(Palette.Aqua, Palette.Indigo),
        new(Palette.Orchid, Palette.Coral),
        new(Palette.Tangerine, Palette.Berry),
    ];

    public static FingerRunnerMiniGame Build(LevelVisit visit)
    {
        var course = visit.Pick(Courses);
        var level = Trail(course);
        var finger = Finger(course, level.track);
        var focus = finger.Object.Spawn(new SceneObject("Focus").At(0, 0, LookAhead));

        // Starts the camera where the focus of a finger two spacings short of the first bubble
        // needs it: 12 - 2 * 1.7 + 5 - 14.5 = -0.9.
        var eye = new Vector3(0, CameraHeight, RunUp - finger.startOffset * Spacing + LookAhead - CameraDistance);
        var pitch = float.RadiansToDegrees(MathF.Atan2(CameraHeight, CameraDistance));
        var stage = RunnerScenery.StageFor(course.Backdrop, eye, pitch);
        stage.Camera.With(new FingerCam
        {
            player = focus,
            heightDistance = CameraHeight,
            backDistance = CameraDistance,
            followSpeed = 8,
            rotateSpeed = 5,
        });

        var road = new Road(course.Paving, course.Kerb);
        road.LayAlong(new Spline(Vector3.Zero, Vector3.Forward * (level.levelLength + 70)));

        var game = new FingerRunnerMiniGame { level = level, controller = finger };
        finger.ControlFinish += stage.Celebrate;
        return game.StagedOn(stage).With(
            road,
            level,
            finger,
            RunnerScenery.FinishLine().At(0, 0, level.levelLength - 1.5f),
            RunnerScenery.WinnersPodium().At(0, 0, level.levelLength + 5));
    }

    public static FingerRunnerUI Panel()
    {
        var hint = TutorialHands.Slider().Pinned(Anchor.Bottom, 0, 900);
        var panel = new FingerRunnerUI { localizedKey = "FingerRunnerInfo", hidesInstruction = true };
        return panel.With(panel.sliderTutorial = hint.Object);
    }

    /// <summary>
    /// The first two runs are a single arc to one side, the later ones a full S. The sine is 0 at
    /// both ends, so a run starts and ends in the middle of the road.
    /// </summary>
    private static float Slalom(int run, float along) => float.SinPi(along * (run < 2 ? 1 : 2)) * Side(run) * 0.85f;

    /// <summary>
    /// Crosses over in the middle half of the run. Run 0 goes from 1 to -1 and run 1 from -1 to 1,
    /// so a run starts on the side where the last one ended.
    /// </summary>
    private static float Lanes(int run, float along) =>
        Side(run) * (1 - 2 * Ease.InOutSine.Between(0.25f, 0.75f, along));

    /// <summary>
    /// Goes across and back: run 0 passes 0.8, -0.8 and 0.8 at shares 0, 0.5 and 1. Run 1 starts at
    /// -0.8, so the gap between them is needed to change sides.
    /// </summary>
    private static float Zigzag(int run, float along) => Side(run) * (1 - 2 * Scalar.PingPong(2 * along, 1)) * 0.8f;

    private static int Side(int run) => run % 2 == 0 ? 1 : -1;

    private static LevelGenerator Trail(Course course)
    {
        // The places from the start of one run to the start of the next. The length leaves out the
        // gap after the last run: 12 + (6 * 12 - 2) * 1.7 + 5 = 136.
        const int Period = BubblesInRun + GapAfterRun;
        var (skin, socket) = (Materials.Silicone(), Materials.Plastic(Palette.White));
        var level = new LevelGenerator
        {
            bubbleTemplate = () => RunnerScenery.NewBubble<FingerRunnerBubble>(skin, socket).Scaled(BubbleScale),
            gradiants = Gradiants,
            levelLength = RunUp + (Runs * Period - GapAfterRun) * Spacing + RunOut,
            bubblesDistance = Spacing,
            startOffset = RunUp,
        };
        // Must come before the bubbles are added, since it empties the list and destroys the
        // bubbles under the level. It also stretches the track that the finger is given
        // afterwards.
        level.GenerateBubbles();
        for (var run = 0; run < Runs; run++)
        {
            for (var i = 0; i < BubblesInRun; i++)
            {
                // Dividing by 9 rather than 10 takes the share from 0 at the first bubble to
                // exactly 1 at the last.
                var x = Sway * course.Line(run, i / (BubblesInRun - 1f));
                var bubble = level.bubbleTemplate().At(x, 0, RunUp + (run * Period + i) * Spacing);
                level.bubbles.Add(level.Object.Spawn(bubble));
            }

            // Closes the run, so that UpdateColors picks a new pair of colours for the next.
            level.bubbles.Add(null);
        }

        return level;
    }

    private static FingerController Finger(Course course, Spline track)
    {
        var finger = new FingerController
        {
            fingerType = course.Finger,
            animFinger = TappingHand(),
            fixFinger = new SceneObject("Sliding hand") { Hand() }.At(0, 0.1f, 0),
            widthSens = 1.5f,
            moveSpeed = course.Speed,
            moveLerp = InstantSteering,
            startOffset = 2,
            minX = -Sway - 0.3f,
            maxX = Sway + 0.3f,
            isReadyToPlay = true,
        };
        var hit = Emitters.Sparkle().At(0, 0.5f, 0).Scaled(1.5f);
        return finger.With(new SplineFollower(track), hit, finger.animFinger, finger.fixFinger);
    }

    private static SceneObject TappingHand()
    {
        var listener = new AnimEventListener();
        var wrist = new SceneObject("Wrist") { Hand() };
        var hover = new Clip("Hover", 3, t => Lift(0.8f + 0.2f * float.SinPi(2 * t)))
        {
            Loops = true,
            Trigger = StopLoop,
        };
        // The sine is 0 at both ends of the clip, so the hand is down whenever the loop starts
        // again, and the event at 0 reports the touch at that moment.
        var tap = new Clip("Tap", TapSeconds, t => Lift(float.SinPi(t)))
        {
            Loops = true,
            Trigger = StartLoop,
            Events = [(0, listener.FingerDown)],
        };
        return new SceneObject("Tapping hand") { listener, new Animator(hover, tap), wrist };

        void Lift(float share) => wrist.At(0, TapHeight * share, 0).Turned(-10 * share, 0, 0);
    }

    private static CartoonHand Hand() => new CartoonHand(sleeve: Palette.Berry).PointingAtOrigin(HandScale);

    /// <summary>A trail. Its line gives a place across the road, from -1 to 1, for a run and a share of it.</summary>
    private sealed record Course(
        Func<int, float, float> Line, FingerType Finger, float Speed, Backdrop Backdrop, Color Paving, Color Kerb);
}
