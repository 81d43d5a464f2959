/*
 * Shows the friend's head, shirt and speech balloon, and moves them in answer to the game's
 * events. The constructor builds the parts and subscribes to the opponent, the player and the
 * game. Moods play a clip, whose function calls Pose to choose a face and place the head; a
 * pressed button goes to Say, which opens the balloon, and Hush closes it. The happy and annoyed
 * clips name Idle as the next one, so no other code has to end a mood.
 */
using Poppet.Game.Localization;

namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>The friend across the table, who beams, scowls, and says which button they are pressing.</summary>
internal sealed class TraderView : Component
{
    /// <summary>
    /// The mood names are both clip names and keys of Expressions, so a new mood needs a clip and a
    /// face.
    /// </summary>
    private const string Idle = "Idle";
    private const string Happy = "Happy";
    private const string Annoyed = "Annoyed";
    private const float MoodSeconds = 1.9f;

    /// <summary>Leans back, to look the camera in the eye.</summary>
    private const float Lean = 38;

    private readonly SceneObject head;
    private readonly Model face = new(Expressions[Idle], Materials.Plastic(), "Face");
    private readonly SceneObject speech;
    private readonly WorldLabel words = new(fontSize: 0.56f) { Box = new Vector2(2.1f, 0.9f), SortingOrder = 1 };

    public TraderView(FidgetTradingRemasteredMiniGame game, TraderLook look)
    {
        // Each function gets the share of its clip that has passed, from 0 to 1. Idle borrows the
        // happy face from 0.9 to 0.94, about 0.13 of its 3.2 seconds, as a blink. The other clips
        // fade their hop or shake by 1 - t, so the head is back at rest when Idle takes over.
        var animator = new Animator(
            new Clip(Idle, 3.2f, t => Pose(t is > 0.9f and < 0.94f ? Happy : Idle, 0, 3 * Wave(t, 1))) { Loops = true },
            new Clip(
                Happy,
                MoodSeconds,
                t => Pose(Happy, 0.3f * MathF.Abs(Wave(t, 2)) * (1 - t), 9 * Wave(t, 2))) { Next = Idle },
            new Clip(Annoyed, MoodSeconds, t => Pose(Annoyed, 0, 0, 22 * Wave(t, 5) * (1 - t))) { Next = Idle });
        head =
            new Model(MeshCache.Get(look, () => look.Features(Skull.Painted(look.Fur)) + Cheeks), name: "Head") { face };
        speech =
            new SceneObject("Speech") { new Model(Balloon, Material.Flat()).At(0, 0, 0.05f), words.At(1.5f, 0.1f, 0) };
        // The speech starts at scale 0, unseen until Say. It is beside the head and not inside it,
        // so the words do not hop or tilt with a mood.
        this.With(
            new SceneObject("Lean") { head, speech.At(1.25f, 0.1f, -0.9f).Scaled(0) }.Turned(Lean, 0, 0),
            new Model(Shoulders, Materials.Matte(look.Shirt), "Shirt").At(0, -1.15f, 0.55f),
            animator);

        var opponent = game.opponentController;
        opponent.OnIsHappy += () => animator.Play(Happy);
        opponent.OnIsAnnoyed += () => animator.Play(Annoyed);
        // The words come from the view on the pressed button, so that button needs an
        // ActionButtonView, as its Create method provides.
        opponent.OnHandHitActionButton += button => Say(button.Object.Require<ActionButtonView>().Look);
        game.mainPlayerController.OnTurnComplete += _ => Hush();
        game.OnTradeComplete += () =>
        {
            // A rejected trade gets a scowl and any other a happy hop. The balloon waits a second,
            // so the last words can still be read.
            animator.Play(game.IsRejected ? Annoyed : Happy);
            Hush(delay: 1);
        };
    }

    private static Solid Skull => field ??= Solid.Ellipsoid(2.3f, 1.9f, 1.7f, sides: 28);

    private static Solid Cheeks => OnFace(Solid.Ellipsoid(0.3f, 0.19f, 0.05f, sides: 12).Painted(Palette.Bubblegum)
        .At(0.72f, -0.3f, 0)
        .Mirrored());

    private static Mesh Shoulders => field ??= Solid.Ellipsoid(3.9f, 1.7f, 1.9f, sides: 24).ToMesh();

    private static Mesh Balloon => field ??= Solid
        .Flat(
            Outline.Rectangle(2.4f, 1.05f, 0.48f).At(1.5f, 0.1f)
                + Outline.Polygon((-0.1, -0.3), (0.7, -0.25), (0.5, 0.25)))
        .ToMesh();

    /// <summary>
    /// Whole cycles bring the wave back to 0 at both ends of a clip.
    /// </summary>
    private static float Wave(float t, int cycles) => MathF.Sin(t * cycles * MathF.Tau);

    /// <summary>Bends something flat to lie on the front of the head.</summary>
    private static Solid OnFace(Solid detail) => detail.Deformed(point => point with
    {
        Z = point.Z - 0.85f * MathF.Sqrt(1 - (point.XY / new Vector2(1.15f, 0.95f)).LengthSquared()),
    });

    /// <summary>
    /// One smile shape does three jobs: upright it is a mouth, and upside down it makes closed,
    /// happy eyes or an annoyed mouth.
    /// </summary>
    private static Dictionary<string, Mesh> Expressions => field ??= new()
    {
        [Idle] = FaceOf(OpenEyes, Faces.Smile(0.3f).At(0, -0.36f, 0)),
        [Happy] = FaceOf(
            Faces.Smile(0.36f).Rotated(0, 0, 180).At(0.46f, 0.04f, 0).Mirrored(),
            Faces.Smile(0.42f).At(0, -0.33f, 0)),
        [Annoyed] = FaceOf(
            OpenEyes + Brow.Painted(Palette.Ink).Mirrored(),
            Faces.Smile(0.32f).Rotated(0, 0, 180).At(0, -0.5f, 0)),
    };

    private static Solid Brow => Solid.Tube(Stroke.Straight((0.22, 0.24), (0.44, 0.34), (0.68, 0.44)), 0.06f, sides: 6);

    private static Solid OpenEyes => Faces.Eye(0.36f).At(0.46f, 0.06f, 0) + Faces.Eye(0.36f).At(-0.46f, 0.06f, 0);

    /// <summary>
    /// The small offsets lift the eyes and mouth off the skin before the bend. Details must stay
    /// inside the skull's outline, 1.15 by 0.95 from the middle, because beyond it OnFace takes the
    /// root of a negative number and gets NaN.
    /// </summary>
    private static Mesh FaceOf(Solid eyes, Solid mouth) =>
        OnFace(eyes.At(0, 0, -0.02f) + mouth.At(0, 0, -0.06f)).ToMesh();

    private void Pose(string mood, float hop, float tilt, float shake = 0)
    {
        face.Renderer.Mesh = Expressions[mood];
        head.At(0, hop, 0).Turned(0, shake, tilt);
    }

    private void Say(ActionLook action)
    {
        words.Text = LocalizationManager.GetText(action.SayingKey, LocalizationManager.GetAuthoredText(action.SayingKey));
        words.Color = action.Colour.Darker(0.15f);
        // Stops a Hush that is still waiting or running, which would otherwise shrink the balloon
        // under the new words.
        Tweens.Kill(speech);
        speech.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    private void Hush(float delay = 0)
    {
        Tweens.Kill(speech);
        speech.ScaleTo(0, 0.15f).Delayed(delay);
    }
}
