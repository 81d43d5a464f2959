/*
 * Builds the meshes, the board and the cards, and ties the game's events to stars, sounds and the
 * final wave. Build hands the game a factory that it calls for each card, then fills the container
 * with the board and slot numbers placed by the game's own SlotPoint, so that numbers and cards
 * line up. The meshes are made on first use and then shared by all cards. A card reports each
 * landing, which updates its star.
 */
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.JigsawPuzzle;

/// <summary>How the jigsaw looks: nine interlocking foam pieces on a board that bears their numbers.</summary>
public static class JigsawPuzzleScene
{
    private const float Thickness = 0.2f;
    private const float BoardSide = 3.5f;
    /// <summary>
    /// Through BoardCentre the board's middle is at -(0.2 + 0.22) / 2 = -0.21 and its top at -0.1,
    /// level with the underside of pieces centred on height 0.
    /// </summary>
    private const float BoardDepth = 0.22f;

    /// <summary>Long enough for the last two pieces to land.</summary>
    private const float WaveDelay = 1.25f;

    /// <summary>The pieces' knobs stand out to the right and to the front, so the board is shifted that way.</summary>
    private static readonly Vector3 BoardCentre = new(-1.9f, -(Thickness + BoardDepth) / 2, 1.93f);

    private static readonly Backdrop Playmat = new(Palette.Lilac, Palette.Sky.Lighter(0.35f), Pattern.Checks, 0.2f);

    /// <summary>
    /// Indexed by slot for the board and by value for the cards, so a card has the colour of the
    /// number it belongs on. It needs an entry for each card.
    /// </summary>
    private static readonly Color[] Colours =
    [
        Palette.Berry, Palette.Tangerine, Palette.Gold,
        Palette.Lime, Palette.Leaf, Palette.Aqua,
        Palette.Ocean, Palette.Grape, Palette.Bubblegum,
    ];

    // Every piece has the same cut, so any of them fits anywhere.
    private static Outline Cut => field ??=
        Outline.Rectangle(1, 1) + Knob.At(0.5f, 0) + Knob.Rotated(-90).At(0, -0.5f)
        - Knob.At(-0.5f, 0) - Knob.Rotated(-90).At(0, 0.5f);

    /// <summary>
    /// Cut adds this shape on two edges and takes it from the opposite two. Slots are 1 apart, so a
    /// knob at 0.5 falls exactly on the neighbour's notch at -0.5.
    /// </summary>
    private static Outline Knob => Outline.Circle(0.125f, sides: 20).At(0.11f, 0) + Outline.Rectangle(0.16f, 0.16f);

    /// <summary>
    /// The outline is drawn in by 0.008, which leaves a gap of 0.016 between neighbours.
    /// </summary>
    private static Mesh Piece => field ??=
        Solid.Extrude(Cut.Offset(-0.008f).Rounded(0.04f), Thickness, bevel: 0.04f).LaidFlat().ToMesh();

    /// <summary>
    /// Uses the full outline, without the gap, so a tap on the seam between two pieces still hits
    /// one.
    /// </summary>
    private static Mesh TouchArea => field ??= Solid.Flat(Cut).LaidFlat().At(0, Thickness / 2, 0).ToMesh();

    private static Mesh Board => field ??=
        Solid.Extrude(Outline.Rectangle(BoardSide, BoardSide, 0.3f), BoardDepth, bevel: 0.1f).LaidFlat().ToMesh();

    private static Mesh Star => field ??=
        Solid.Extrude(Outline.Star(0.15f, 0.08f).Rounded(0.02f), 0.05f, bevel: 0.02f).LaidFlat().ToMesh();

    public static JigsawPuzzleMiniGame Build(LevelVisit visit)
    {
        var stage = new Stage(Playmat, new Bounds(BoardCentre, new Vector3(BoardSide, BoardDepth, BoardSide)), pitch: 74);
        var burst = stage.Spawn(new PopBurst());
        var (foam, shine) = (Materials.Silicone(), Materials.Plastic(Palette.Cream));
        var game = new JigsawPuzzleMiniGame { colors = Colours, card = () => Card(foam, shine, burst) };
        // Filled after the game exists, because the slots are computed from its cardCount.
        game.container = new SceneObject("Cards")
        {
            new Model(Board, Materials.Silicone(Palette.Cream)).At(BoardCentre),
            Enumerable.Range(0, game.cardCount).Select(slot => SlotNumber(slot, game.SlotPoint(slot))),
        };
        game.OnMiniGamePreFinished += _ => Cheer(stage, game);
        return game.StagedOn(stage).With(game.container);
    }

    public static JigsawPuzzlelUI Panel()
    {
        var panel = new JigsawPuzzlelUI { localizedKey = "SwapIntoOrder" };
        return panel.With(panel.progressBar = LevelControls.ProgressBar());
    }

    private static GameCard Card(Material foam, Material shine, PopBurst burst)
    {
        var card = new GameCard();
        var star = new Model(Star, shine).At(0.31f, Thickness / 2 + 0.02f, 0.31f).Inactive();
        // Subscribed before the game calls Init, which raises OnLanded, so a card dealt onto its
        // own slot gets its star at once.
        card.OnLanded += () => ShowWhetherHome(card, star, burst);
        return card.Tagged(GameCard.Tag).With(
            card.cardRenderer = new MeshRenderer(Piece, foam),
            new MeshCollider(TouchArea),
            card.cardText = new WorldLabel(fontSize: 0.56f).At(0.07f, Thickness / 2 + 0.01f, -0.07f).Turned(90, 0, 0),
            star);
    }

    private static SceneObject SlotNumber(int slot, Vector3 point) =>
        new WorldLabel($"{slot + 1}", 0.56f) { Color = Colours[slot] }
            .At(point + new Vector3(0.07f, 0.01f - Thickness / 2, -0.07f)).Turned(90, 0, 0).Object;

    private static void ShowWhetherHome(GameCard card, SceneObject star, PopBurst burst)
    {
        // Runs on every landing, so a card that has been moved away from home loses its star
        // again.
        star.SetActive(card.IsOnCorrectPosition);
        if (card.IsOnCorrectPosition)
        {
            star.Scaled(0.1f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
            burst.PlayAt(card.Object.Position, card.cardRenderer.Tint);
            Speaker.Play(Sounds.Coin, volume: 0.6f);
        }
    }

    private static void Cheer(Stage stage, JigsawPuzzleMiniGame game)
    {
        stage.Celebrate();
        foreach (var card in game.Cards)
        {
            var fromFirst = Vector3.Distance(card.TargetPosition, game.SlotPoint(0));
            // The wave spreads from slot 0, which jumps after 1.25 seconds; slot 8 is about 2.83
            // away and follows at about 1.65. TargetPosition is used because a card may still be
            // landing when this is set up.
            card.Object.LocalJumpTo(card.TargetPosition, 0.45f, 0.45f).Delayed(WaveDelay + 0.14f * fromFirst);
        }
    }
}
