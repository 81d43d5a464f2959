/*
 * Assembles the stage, the knife, the camera rig, the pool of fruit and the serving, and hands
 * them to GameLogic and the mini game. Build creates the logic first, because the other parts are
 * stored in its fields or listen to its events. Sounds, sparks and celebration hang on those
 * events, so the logic itself needs no knowledge of them. Panel separately makes the matching UI.
 */
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.FruitCutting;

/// <summary>How fruit cutting looks: a tower of fruit on a chopping board, seen from beside the knife.</summary>
public static class FruitCuttingScene
{
    private const float BoardTop = -0.44f;
    private const float BoardThickness = 0.3f;

    /// <summary>From this side the halves of a fruit turn their cut faces to the viewer as they part.</summary>
    private const float Yaw = -131;

    private static readonly Backdrop[] Kitchens = [Backdrops.Tiles, Backdrops.Candyfloss, Backdrops.Seaside];

    private static readonly AudioClip Chop = Synth.Clip("Chop", sound => sound
        .Noise(4200, 0.07f, to: 1500, gain: 0.7f)
        .Tone(330, 0.09f, to: 170)
        .Noise(900, 0.14f, at: 0.03f, gain: 0.35f, focus: 4));

    private static readonly AudioClip Clang = Synth.Clip("Clang", sound => sound
        .Noise(3000, 0.04f)
        .Chime(620, 0.7f)
        .Chime(877, 0.5f, gain: 0.7f));

    /// <summary>
    /// The corners are rounded after the handle is joined on, which smooths the joint as well, and
    /// before the hole is cut, which keeps its own shape.
    /// </summary>
    private static Mesh Board => field ??= Solid.Extrude(
            (Outline.Rectangle(3.1f, 2.5f, 0.5f) + Outline.Rectangle(1.6f, 0.8f, 0.4f).At(-1.8f, 0)).Rounded(0.15f)
                - Outline.Circle(0.16f, 16).At(-2.2f, 0),
            BoardThickness,
            bevel: 0.08f)
        .LaidFlat()
        .ToMesh();

    public static FruitCuttingMiniGame Build(LevelVisit visit)
    {
        // Framed around the knife's starting height, so the view follows if KnifeStart changes.
        var top = new Bounds(new Vector3(-0.05f, GameLogic.KnifeStart - 0.75f, 0), new Vector3(2.4f, 3.5f, 1.4f));
        var stage = new Stage(visit.Pick(Kitchens), top, pitch: 20, yaw: Yaw);
        // Shadows fall at the underside of the board, -0.44 - 0.3 = -0.74.
        stage.Shadows.At(0, BoardTop - BoardThickness, 0);

        var logic = new GameLogic { cameraMover = new CameraMover().At(0, GameLogic.CameraStart, 0) };
        // Hung from the rig so that its descents and shakes carry the camera along.
        stage.Camera.Object.SetParent(logic.cameraMover.Object);
        logic.knifeAnimator = KnifeModel.Create(BoardTop);
        logic.OnFinished += isWon =>
        {
            if (isWon)
            {
                stage.Celebrate();
            }
        };

        var sparks = Emitters.Sparkle(Palette.Gold).At(-0.6f, 0, 0);
        // The sparks are a child of the knife, so they burst wherever it is when it crashes.
        logic.knife = new SceneObject("Knife") { logic.knifeAnimator, sparks };
        logic.OnCrashed += () =>
        {
            sparks.Play();
            Speaker.Play(Clang);
        };

        // GameLogic is given in the initialiser because the mini game's Awake subscribes to its
        // events.
        return new FruitCuttingMiniGame { GameLogic = logic }.StagedOn(stage).With(
            logic.With(
                logic.cameraMover,
                logic.fruitPool = Pool(),
                logic.gameContainer = new SceneObject("Stack"),
                logic.knife.At(0, GameLogic.KnifeStart, 0).Turned(0, 180, 0)),
            Serving(logic),
            new Model(Board, Materials.Wood()).At(0, BoardTop - BoardThickness / 2, 0));
    }

    /// <summary>
    /// The tutorial type chosen here is the one FruitCuttingUI passes on when it shows the hand.
    /// </summary>
    public static FruitCuttingUI Panel()
    {
        var panel = new FruitCuttingUI
        {
            localizedKey = "HoldToChop",
            genericTutorialType = TutorialType.TapNHold,
            hidesInstruction = true,
        };
        return panel.With(panel.progressBar = LevelControls.ProgressBar());
    }

    private static Material Juicy()
    {
        var material = Materials.Silicone();
        material.Translucency = 0.35f;
        return material;
    }

    /// <summary>Two rows of slices, which spring up on the board when the last fruit has been cut.</summary>
    private static SceneObject Serving(GameLogic logic)
    {
        // Matches the five entries of FruitModels.Slices, so that a row shows each of them once.
        const int InRow = 5;
        var material = Juicy();
        var serving = new SceneObject("Serving").At(0, BoardTop, 0).Inactive();
        for (var i = 0; i < 2 * InRow; i++)
        {
            var isBehind = i < InRow;
            // The back row is larger and nearly upright; the front row is smaller and leans back
            // further, which keeps the back one in view.
            var (radius, lean) = isBehind ? (0.56f, 22) : (0.44f, 58);
            // The back row takes the slices in order and the front one as 2, 4, 1, 3, 0. A slice's
            // lowest edge is its radius times the cosine of its lean below its middle, so that is
            // its height, plus 0.08: about 0.6 behind and 0.31 in front.
            serving.Add(new Model(FruitModels.Slices[isBehind ? i : (2 * i + 2) % InRow], material)
                .At(0.54f * (i % InRow - 2), radius * float.CosPi(lean / 180f) + 0.08f, isBehind ? -0.8f : 0.74f)
                .Turned(lean, 212, 0)
                .Scaled(radius));
        }

        logic.OnPercentageChanged += share =>
        {
            if (share >= 1)
            {
                serving.SetActive(true);
                foreach (var (i, slice) in serving.Children.Index())
                {
                    // Read before the slice is shrunk to 0, as it is the size to grow back to.
                    var size = slice.LocalScale.X;
                    // Starts are 0.05 seconds apart, so the tenth slice begins after 0.45 seconds
                    // and is done at 0.8.
                    slice.Scaled(0).ScaleTo(size, 0.35f).Eased(Ease.OutBack).Delayed(0.05f * i);
                }
            }
        };
        return serving;
    }

    private static FruitPool Pool()
    {
        // The fruits share this material; they differ through their painted meshes and the tint of
        // each renderer.
        var skin = Juicy();
        // One emitter for the whole pool; Fruit.PlayCutParticle recolours and moves it for each
        // cut.
        var splash = Emitters.Splash().Scaled(0.8f);
        var pool = new FruitPool { models = FruitModels.All }.Named("Pool").With(splash);
        for (var i = 0; i < GameLogic.FruitsPerLevel; i++)
        {
            var fruit = new Fruit { particles = splash }.Named("Fruit");
            // Falls by 0.025 from one fruit to the next and ends at 1.025. Declared inside the
            // loop, so each handler keeps its own pitch.
            var pitch = 1 + 0.025f * (GameLogic.FruitsPerLevel - i);
            fruit.OnCut += () => Speaker.Play(Chop, pitch: pitch);
            // The halves are children of the fruit, which can be placed as a whole while they move
            // apart locally.
            pool.With(fruit.With(
                fruit.meshPart1 = new Model(FruitModels.All[0].Part1, skin),
                fruit.meshPart2 = new Model(FruitModels.All[0].Part2, skin)));
        }

        return pool;
    }
}
