/*
 * Builds the level's world and its hint panel. Build frames the stage and hands the game a
 * template, which the game runs in Awake; only then does Creator choose a toy and assemble the
 * trays, lever, zones and ram. Creator next adds the piston and the closing show, which hang on
 * the creator's events and on parts assigned before them. Tray sizes come from PressModels: the
 * wall between the trays stands at z 0, with the box on the negative side and the mould on the
 * positive.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;
using static Poppet.MiniGames.PressMachine.PressModels;

namespace Poppet.MiniGames.PressMachine;

/// <summary>How the press machine looks: a smiling press with a box of plastic shapes in front of it.</summary>
public static class PressMachineScene
{
    private const int TargetLayer = 13;
    private const int MoveAreaLayer = 14;
    private const int PieceCount = 8;
    private const float Pitch = 36;
    private const float ToySize = 0.98f;
    private const float ShowDistance = 2.45f;
    /// <summary>
    /// The ram's face is at its origin, so from here a descent of PressTravel ends level with the
    /// rim.
    /// </summary>
    private const float RamHeight = RimHeight + FidgetCreator.PressTravel;

    private static readonly Rect View = new(0.02f, 0.11f, 0.96f, 0.62f);

    private static readonly PopItShape[] Toys =
        [PopItShapes.Butterfly, PopItShapes.Square, PopItShapes.Star];

    private static readonly AudioClip Stroke = Synth.Clip("Press stroke", sound => sound
        .Noise(5000, 0.6f, to: 2500, at: 1, attack: 0.08f, gain: 0.3f)
        .Tone(190, 1, to: 95, attack: 0.15f, buzz: 0.6f, gain: 0.5f)
        .Tone(110, 0.25f, to: 55, at: 0.95f));

    public static FidgetPressMachineMinigame Build(LevelVisit visit)
    {
        var subject = Bounds.Between(new(-0.88f, -BaseHeight, -1.1f), new(0.88f, CrownHeight + 0.45f, 0.55f));
        var stage = new Stage(Backdrops.Lemonade, subject, Pitch, fieldOfView: 44).Frame(subject, View);
        // The template reads the camera's position when it runs, so the stage has to be framed
        // before the game wakes.
        var game = new FidgetPressMachineMinigame
        {
            fidgetCreatorTemplate = () => Creator(visit.Pick(Toys), stage),
            targetObjectLayer = LayerMask.Of(TargetLayer),
            moveAreaLayer = LayerMask.Of(MoveAreaLayer),
        };
        // The flat sheet, at height 0.25, is what the drag ray meets. It spans far more than the
        // press, so a finger that strays past the trays still yields a point.
        return game.StagedOn(stage).With(
            game.creatorContainer = new SceneObject("Machine"),
            game.inputManager = new InputManager(),
            new BoxCollider(20, 0, 20) { IsTrigger = true }.At(0, RimHeight + 0.04f, 0).OnLayer(MoveAreaLayer));
    }

    public static PressMachineUI Panel()
    {
        var panel = new PressMachineUI { localizedKey = "FillThePress" };
        return panel.With(panel.dragHint = TutorialHands.DragDrop());
    }

    private static FidgetCreator Creator(PopItShape toy, Stage stage)
    {
        var gloss = Materials.Plastic();
        // Half the tray less half a piece is 0.6, so a piece carried to the limit just touches the
        // side wall. Along z the reach runs from -0.87 to 0.97, which is 0.17 short of each tray's
        // far end and leaves room for the 0.15 half width of a piece.
        var carry = new Vector3(Width / 2 - PieceWidth / 2, 1, 0);
        var creator = new FidgetCreator
        {
            plasticTemplates = [.. Pieces.Select(mesh => (Func<Plastic>)(() => Piece(mesh, gloss)))],
            plasticGradient = new Gradient([.. toy.Stripes]),
            plasticCount = PieceCount,
            plasticAreaBounds = new Vector2(Width / 2 - 0.2f, BoxLength / 2 - 0.2f),
            reach = Bounds.Between(-carry with { Z = -BoxLength + 0.08f }, carry with { Z = MouldLength - 0.08f }),
        };

        // The zones end at z -0.2 and 0.2. That gap of 0.4 is wider than the longest diagonal of a
        // piece's collider, about 0.38, so a change of tray is always a fresh entry.
        creator.With(
            new Model(Machine, Materials.Silicone()),
            new Model(PressModels.Box, Materials.Matte()),
            Walls(),
            Lever(gloss),
            Zone(new AreaHitDetector(AreaHitDetector.Area.PlasticBox, creator), BoxMiddle, BoxLength),
            Zone(new AreaHitDetector(AreaHitDetector.Area.PressArea, creator), MouldMiddle, MouldLength),
            creator.plasticBox = new SceneObject("Box").At(0, PieceHeight / 2, BoxMiddle),
            creator.pressArea = new MovingPart().At(0, RamHeight, MouldMiddle).With(new Model(Ram)),
            creator.particles = Steam().Inactive());
        // The piston follows pressArea, so it is fitted after that has been assigned.
        FitPiston(creator);
        PrepareShow(creator, toy, stage);
        return creator;
    }

    private static void FitPiston(FidgetCreator creator)
    {
        var piston = new Model(Piston, Materials.Plastic()).At(0, CrownHeight, MouldMiddle);
        creator.With(piston).Object.Add(new Animator(new Clip("Follow") { Behaviour = _ => Stretch() }));
        creator.OnPressStarted += () => Speaker.Play(Stroke);

        // The piston mesh is one unit long and hangs from the crown, so its scale is its length.
        // With the ram down at 0.21 that is 1.42 - 0.21 - 0.1 = 1.11, which ends inside the ram's
        // 0.16 thick plate and shows no gap.
        void Stretch() => piston.Scaled(1, CrownHeight - creator.pressArea.Object.LocalPosition.Y - 0.1f, 1);
    }

    private static void PrepareShow(FidgetCreator creator, PopItShape shape, Stage stage)
    {
        var popIt = PopIt.Of(shape);
        // Brings the longer side of any toy to 0.98: one that is 2 units across gets a scale of
        // 0.49.
        var scale = ToySize / MathF.Max(popIt.Bounds.Size.X, popIt.Bounds.Size.Z);
        var camera = stage.Camera.Object;
        var halo = new SceneObject("Halo")
        {
            new SpriteRenderer(Symbols.Glow, 2.6f).At(0, 0, 0.02f),
            new SpriteRenderer(Symbols.SunRays, 2) { Color = Palette.Butter },
        }.At(0, 0, 0.5f).Scaled(0);

        // The toy is shown upright in its parent, so the parent leans back as far as the camera looks down.
        creator.fidget = new SceneObject("Toy") { popIt.Body(), BubbleView.Fill<Bubble>(popIt) }
            .Turned(-Pitch, 0, 0).Scaled(scale).Inactive();
        // Placed along the camera's own axes and tilted by the same pitch, so a toy moved here
        // faces the viewer.
        creator.showPos = new SceneObject("Show") { halo }
            .At(camera.Position + camera.Forward * ShowDistance - camera.Up * 0.12f).Turned(Pitch, 0, 0);
        // The holder's turn of 36 degrees cancels the toy's own -36, so the toy lies level in the
        // mould until it is shown.
        creator.With(
            new SceneObject("Toy holder") { creator.fidget }.At(0, 0.15f, MouldMiddle).Turned(Pitch, 0, 0),
            creator.showPos);

        creator.OnFidgetShown += () =>
        {
            // The halo is built at scale 0 and stays unseen until this growth begins.
            halo.ScaleTo(1, 0.5f).Delayed(0.3f);
            halo.LocalSpinBy(new Vector3(0, 0, 90), 4).Eased(Ease.Linear);
            stage.Celebrate();
        };
    }

    /// <summary>
    /// The collider belongs to the piece's own object and layer, because the game looks for Plastic
    /// on the very object that the ray hits.
    /// </summary>
    private static Plastic Piece(Mesh mesh, Material material)
    {
        var piece = new Plastic { renderer = new MeshRenderer(mesh, material), rigidbody = new RigidBody { Drag = 2 } };
        return piece
            .With(piece.renderer, piece.rigidbody, new BoxCollider(PieceWidth * 0.85f, PieceHeight, PieceWidth * 0.85f))
            .OnLayer(TargetLayer);
    }

    // The arm turns anticlockwise, so it is mounted back to front in order to swing outwards.
    private static SceneObject Lever(Material material) => new SceneObject("Mount")
    {
        new SceneObject("Arm")
        {
            // PressArm shares its object with the collider so that a hit finds it. The collider
            // reaches from about -0.11 to 0.91 along the arm, past the knob's top at 0.78, which
            // makes it easy to tap.
            new PressArm(),
            new MeshRenderer(Arm, material),
            new BoxCollider(0.55f, ArmLength + 0.4f, 0.3f) { Center = Vector3.Up * ArmLength * 0.65f, IsTrigger = true },
        }.Turned(0, 0, 8).OnLayer(TargetLayer),
    }.At(0.47f, CrownHeight, MouldMiddle - 0.31f).Turned(0, 180, 0);

    // The zones stop short of the wall between them, so that no piece can be in both at once.
    private static SceneObject Zone(AreaHitDetector detector, float middle, float length) =>
        new SceneObject("Zone") { detector, new BoxCollider(Width, 6, length - 0.22f) { IsTrigger = true } }
            .At(0, 0, middle);

    /// <summary>The floor, the wall between the trays, and outer walls far thicker and higher than they look.</summary>
    private static SceneObject Walls() => new("Walls")
    {
        new BoxCollider(6, 2, 6).At(0, -1, 0),
        new BoxCollider(Width, 2 * RimHeight, 2 * Wall).At(0, 0, 0),
        new BoxCollider(2, 20, 6).At(-Width / 2 - 1, 0, 0),
        new BoxCollider(2, 20, 6).At(Width / 2 + 1, 0, 0),
        new BoxCollider(6, 20, 2).At(0, 0, -Wall - BoxLength - 1),
        new BoxCollider(6, 20, 2).At(0, 0, Wall + MouldLength + 1),
    };

    private static SceneObject Steam()
    {
        var steam = new SceneObject("Steam").At(0, RimHeight, Wall);
        foreach (var x in (ReadOnlySpan<float>)[-Width / 2, 0, Width / 2])
        {
            var puff = Emitters.Puff().At(x, 0.1f, -0.3f).Scaled(0.5f);
            // The parent is added inactive, so the puffs wait and start when it is switched on.
            puff.PlayOnEnable = true;
            steam.Add(puff);
        }

        return steam;
    }
}
