/*
 * Builds the puzzle's scene and wires the game, the board and the pieces together. Build gives the
 * board its toyCube factory, so each mesh that is dealt becomes a Piece with a collider, sounds
 * and a sparkle, and it hangs a touch area for each stick under the board. The board goes in
 * asleep, because it, the sticks and the pieces use FigureSortingMiniGame.Instance when they wake,
 * and the game sets that before it wakes the board. Pegs, discs and touch areas take their X from
 * Stick.Place, as the pieces do, so they stay in line.
 */
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.FigureSorting;

/// <summary>How the figure puzzle looks: four pegs on the counter of a toy stall.</summary>
public static class FigureSortingScene
{
    private const float PegHeight = 3.45f;
    private const float AwningHeight = 6.9f;
    private const int Stripes = 9;
    private const float StripeWidth = 0.92f;

    private static readonly Backdrop Fair = new(Butter, Blush, Pattern.Sparkles, 0.45f);
    private static readonly Bounds Subject = new(new Vector3(0, 2.8f, 0), new Vector3(8.3f, 10, 2));
    private static readonly Rect View = new(0.02f, 0.1f, 0.96f, 0.66f);

    /// <summary>
    /// The extra 0.2 of length and the middle lowered by 0.1 cancel out at the top, so the peg
    /// still ends at PegHeight while its foot sinks into the counter.
    /// </summary>
    private static Mesh Peg => field ??=
        Solid.Capsule(0.12f, PegHeight + 0.2f, sides: 12).At(0, PegHeight / 2 - 0.1f, 0).ToMesh();

    private static Mesh Counter => field ??= Solid.Box(8.3f, 0.4f, 2.4f, 0.16f).At(0, -0.22f, 0).ToMesh();

    /// <summary>
    /// Stripes / 2 is 4 in whole numbers, so the nine stripes sit at -4 to 4 widths, from X -3.68
    /// to 3.68, centred over the pegs.
    /// </summary>
    private static Mesh Stall => field ??= Solid.Join(
        Solid.Box(7.9f, 1.9f, 2, 0.15f).Painted(Teal).At(0, -1.25f, 0),
        Solid.Repeat(7, i => Pennant(Rainbow[i]).At(1.05f * (i - 3), -0.5f, -1.05f)),
        Solid.Repeat(Stick.Count, i =>
            Solid.Cylinder(0.85f, 0.08f, sides: 20).Painted(Cream).At(Stick.Place(i).X, -0.02f, 0)),
        Solid.Capsule(0.13f, AwningHeight + 0.6f, sides: 12)
            .Striped(Vector3.Up, [.. Enumerable.Range(0, 14).Select(StripeColour)])
            .At(3.98f, AwningHeight / 2, 1).Mirrored(),
        Solid.Repeat(Stripes, i => Stripe(StripeColour(i)).At(StripeWidth * (i - Stripes / 2), AwningHeight, -0.2f)))
        .ToMesh();

    public static FigureSortingMiniGame Build(LevelVisit visit)
    {
        var stage = new Stage(Fair, Subject, pitch: 12, fieldOfView: 26).Frame(Subject, View);
        stage.Camera.Object.Add(new ColliderRaycaster());
        var (plastic, wood) = (Materials.Silicone(), Materials.Wood());
        // The pieces share this one emitter, which is moved to the piece that completes a figure
        // just before it plays.
        var sparkle = stage.Spawn(Emitters.Sparkle().Scaled(1.6f));
        var pegs = new SceneObject("Pegs")
        {
            Enumerable.Range(0, Stick.Count).Select(i => new Model(Peg, wood).At(Stick.Place(i).X, 0, 0)),
        };

        var board = new AllCubeController();
        board.toyCube = mesh => Piece(new Model(mesh, plastic), board, sparkle);
        // Each area is as wide as the gap between sticks, so the four meet edge to edge from X -4
        // to 4 and a tap between two pegs still finds a stick.
        board.Object.Add(Enumerable.Range(0, Stick.Count).Select(TouchArea));

        // The lists are copies, because the deal removes entries from them while Figures.Slices is
        // kept for the next visit. A code comes from a slice's place in that list, so the list
        // must hold whole figures, three slices each, from the bottom up.
        var game = new FigureSortingMiniGame
        {
            allCubeController = board,
            materials1 = [.. Figures.Slices],
            index1 = [.. Figures.Slices.Select((_, i) => AllCubeController.CodeOf(i))],
        };
        game.OnMiniGamePreFinished += _ => Tweens.After(0.45f, () => Cheer(stage, board, pegs)).For(game);
        return game.StagedOn(stage)
            .With(board.Object.Inactive(), pegs, new Model(Counter, wood), new Model(Stall, plastic));
    }

    public static FigureSortingUI Panel() => new() { localizedKey = "StackTheToys" };

    private static Color StripeColour(int stripe) => stripe % 2 == 0 ? Coral : White;

    /// <summary>
    /// The box is 0.04 wider than the step between stripes, so neighbours overlap and leave no gap.
    /// </summary>
    private static Solid Stripe(Color colour) =>
        Solid.Box(StripeWidth + 0.04f, 0.24f, 1.9f, 0.1f).Painted(colour).At(0, 0, 0.85f).Rotated(-32, 0, 0)
        + Awning.Flap(StripeWidth, 0.75f, colour);

    private static Solid Pennant(Color colour) =>
        Solid.Extrude(Outline.Polygon((-0.48, 0), (0, -1.05), (0.48, 0)), 0.12f).Painted(colour.Lighter(0.15f));

    /// <summary>The whole column around a stick, behind its pieces.</summary>
    private static SceneObject TouchArea(int stick) =>
        new SceneObject("Stick") { new Stick { stickNo = stick }, new BoxCollider(Stick.Distance, 8, 0.1f) }
            .At(Stick.Place(stick).X, 2, 0.2f);

    private static DragObject Piece(Model model, AllCubeController board, ParticleEmitter sparkle)
    {
        var piece = new DragObject().On(new SceneObject("Piece") { new BoxCollider(1.9f, 1, 1), model });
        piece.OnLifted += () =>
        {
            Speaker.Play(Rng.Pick(Sounds.Pops), volume: 0.6f);
            Squash(model, -0.15f);
        };
        piece.OnTouchedDown += () =>
        {
            Speaker.Play(Rng.Pick(Sounds.HardDrops));
            Squash(model, 0.15f);
            // The board restacks the piece before it starts to fall, so by the first contact
            // CurrentStick already names the stick it lands on.
            if (board.HoldsWholeFigure(piece.CurrentStick))
            {
                sparkle.At(piece.Object.Position + Vector3.Back).Play();
                Speaker.Play(Sounds.Coin);
            }
        };
        return piece;
    }

    /// <summary>
    /// Works on the model inside the piece, so it leaves alone the piece's own position, which the
    /// drag and the fall drive.
    /// </summary>
    private static void Squash(SceneObject model, float amount) => model.Squash(amount, amount, 0.3f, vibrato: 5);

    /// <summary>The pegs sink away, and the figures hop one after the other.</summary>
    private static void Cheer(Stage stage, AllCubeController board, SceneObject pegs)
    {
        stage.Celebrate();
        pegs.ScaleYTo(0.01f, 0.2f);
        foreach (var piece in board.Stacks.SelectMany(stack => stack))
        {
            // Piece puts the model in as the first child; a child added before it would hop in its
            // place.
            var model = piece.Object.Children[0];
            // The delay depends on the stick alone, so the slices of a figure hop together: 0.25 s
            // for the first stick, then 0.35, 0.45 and 0.55 s.
            model.LocalJumpTo(Vector3.Zero, 0.8f, 0.45f).Looped(Loop.Restart, 2)
                .Delayed(0.25f + 0.1f * piece.CurrentStick);
        }
    }
}
