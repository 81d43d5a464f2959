/*
 * Assembles the sticker level and wires its events to sounds and shakes. Build picks one Layout
 * and makes two models of its decoration, a large one and a small one inside the photo, each
 * holding a parent object for stickers. Both parents are created with the game, before the models
 * that adopt them, and the sheet model has to exist before Deal spawns the starting places under
 * it. The photo mesh is built once and kept, and sheet meshes are cached by layout.
 */
using Poppet.Game.Levels;
using Poppet.Utilities.Helpers;

namespace Poppet.MiniGames.StickerDecoration;

/// <summary>
/// How the sticker level looks: a thing to decorate, a photo of how it should end up, and the sheet below.
/// </summary>
public static class StickerDecorationScene
{
    /// <summary>Stickers lie just in front of what they stick to.</summary>
    private const float Lift = -0.03f;

    /// <summary>
    /// The box that the camera is framed on. The sheet is 4.3 wide, so it fits in these 4.4 with
    /// 0.05 to spare on either side.
    /// </summary>
    private static readonly Bounds Desk = Bounds.Between(new Vector3(-2.2f, -2.65f, 0), new Vector3(2.2f, 2.95f, 0.4f));
    private static readonly Rect View = new(0.03f, 0.1f, 0.94f, 0.66f);
    /// <summary>
    /// Deal gives sticker i the paper at index i of a shuffled copy, so there must be at least as
    /// many papers as the longest layout has places, which is five.
    /// </summary>
    private static readonly Color[] Papers =
        [Palette.Bubblegum, Palette.Sky, Palette.Lime, Palette.Lemon, Palette.Tangerine];

    // Every final place overlaps the one before it: nothing else tells the order.
    private static readonly Layout[] Layouts =
    [
        new(
            () => Decorations.Diary,
            new Backdrop(Palette.Pistachio.Lighter(0.2f), Palette.Teal.Lighter(0.3f), Pattern.Grid, 0.35f),
            Places: Stroke.Straight((-0.36, 0.66), (0.36, 0.3), (-0.32, -0.26), (0.38, -0.66)),
            Sheet: Stroke.Straight((-0.55, 0.52), (0.55, 0.52), (-0.55, -0.52), (0.55, -0.52))),
        new(
            () => Decorations.Suitcase,
            Backdrops.Seaside,
            Places: Stroke.Straight((-0.5, 0.72), (0.2, 0.62), (0.52, -0.05), (0.16, -0.72), (-0.5, -0.4)),
            Sheet: Stroke.Straight((-1.15, 0.52), (0, 0.52), (1.15, 0.52), (-0.58, -0.52), (0.58, -0.52))),
        new(
            () => Decorations.Mug,
            Backdrops.Sunshine,
            Places: Stroke.Straight((0.46, 0.64), (-0.24, 0.6), (-0.5, -0.08), (0.2, -0.14), (0.34, -0.8)),
            Sheet: Stroke.Straight((-0.58, 0.52), (0.58, 0.52), (-1.15, -0.52), (0, -0.52), (1.15, -0.52))),
    ];

    /// <summary>
    /// The slab is lowered by 0.07, so the border below the picture is 0.23 high against 0.09 above
    /// it, and the heart has room there. Each flat layer sits slightly nearer the viewer than the
    /// one it covers, which keeps the surfaces from coinciding.
    /// </summary>
    private static Mesh Photo => field ??= Solid.Join(
        Decorations.Slab(Outline.Rectangle(1.78f, 2.3f, 0.08f), Palette.White, bevel: 0.03f).At(0, -0.07f, 0),
        Solid.Flat(Outline.Rectangle(1.62f, 1.98f, 0.05f)).Painted(Palette.Butter).At(0, 0, -0.004f),
        Solid.Flat(Outline.Heart(0.17f)).Painted(Palette.Berry).At(0, -1.1f, -0.004f),
        Solid.Flat(Outline.Rectangle(0.7f, 0.22f))
            .Striped(new Vector3(1, 0.6f, 0), [.. Palette.Pastels, .. Palette.Pastels])
            .Rotated(0, 0, -5).At(0, 1.1f, -0.01f)).ToMesh();

    public static StickerDecorationMiniGame Build(LevelVisit visit)
    {
        var layout = visit.Pick(Layouts);
        var stage = new Stage(layout.Backdrop, Desk, pitch: 0, fieldOfView: 20).Frame(Desk, View);
        stage.Shadows.Softness = 0.12f;
        var game = new StickerDecorationMiniGame
        {
            finalStickerParent = new SceneObject("Stickers").At(0, 0, Lift),
            referenceStickerParent = new SceneObject("Reference stickers").At(0, 0, Lift),
            stickerTextures = [.. Motifs().Select(picture => picture.Texture)],
        };
        // One material serves the large decoration and the small one, so the two match.
        var plastic = Materials.Silicone();
        // The sticker parent is a child of the decoration, so layout places are measured from the
        // decoration's own centre and the stickers move with it.
        var decoration = new Model(layout.Decoration(), plastic) { game.finalStickerParent }.At(-0.83f, 1.33f, 0);
        var miniature = new Model(layout.Decoration(), plastic) { game.referenceStickerParent };
        // Reference stickers hang under the miniature and shrink with it: a place at x 0.5 comes
        // out 0.3 from its centre. Depth is cut to a fifth, so that the thing lies almost flat in
        // the photo.
        var photo = new Model(Photo, Materials.Matte()) { miniature.At(0.02f, -0.02f, -0.12f).Scaled(0.6f, 0.6f, 0.2f) };
        // The places are part of the mesh, so each layout needs a sheet of its own, built the
        // first time that layout is picked.
        var sheet = new Model(MeshCache.Get(layout, () => Sheet(layout.Sheet)), Materials.Matte()).At(0, -1.48f, 0);

        Deal(game, layout, sheet);
        game.OnMiniGamePreFinished += _ =>
        {
            stage.Celebrate();
            photo.PunchScale(new Vector3(0.1f), 0.7f, vibrato: 5);
        };
        game.OnMismatch += () =>
        {
            Speaker.Play(Sounds.Wrong);
            photo.PunchRotation(new Vector3(0, 0, 10), 1.2f, vibrato: 7);
        };
        return game.StagedOn(stage).With(decoration, photo.At(1.3f, 1.4f, 0).Turned(0, 0, -3), sheet);
    }

    public static StickerDecorationUI Panel() => new() { localizedKey = "PeelInOrder" };

    private static Sprite[] Motifs() =>
    [
        Pictures.Balloon, Pictures.Crown, Pictures.Doughnut, Pictures.Gift, Pictures.HeartEyes, Pictures.Popcorn,
        Pictures.Strawberry, Pictures.Teddy, Pictures.Unicorn, Pictures.Watermelon,
    ];

    /// <summary>
    /// Gives each place a sticker on the decoration and a matching starting place on the sheet.
    /// Index i ties together paper, layer, place and sheet slot.
    /// </summary>
    private static void Deal(StickerDecorationMiniGame game, Layout layout, SceneObject sheet)
    {
        // The shuffle works in place, so it is done on a copy and the shared array keeps its
        // order.
        Color[] papers = [.. Papers];
        papers.Shuffle();
        // Reversing keeps neighbours overlapping, so the chain still tells the order, only from
        // the other end. The layer follows the new order: with the diary reversed, (0.38, -0.66)
        // gets layer 0 and is covered by the sticker after it.
        Vector2[] places = Rng.Value < 0.5f ? layout.Places : [.. Enumerable.Reverse(layout.Places)];
        game.stickerInfos =
        [
            .. places.Select((place, i) => new StickerDecorationMiniGame.StickerInfo
            {
                sticker = game.finalStickerParent.Spawn(StickerView.Create(papers[i], layer: i).At(place.WithZ(0))),
                startPos = sheet.Spawn(new SceneObject("Place").At(layout.Sheet[i].WithZ(Lift))),
            }),
        ];
    }

    private static Solid Sheet(Vector2[] places)
    {
        // Taking the size and corners from StickerView makes each gap the exact outline of a card.
        var gap = Solid.Flat(Outline.Rectangle(StickerView.CardSize, StickerView.CardSize, StickerView.CornerRadius));
        var star = Solid.Flat(Outline.Star(0.2f, 0.11f).Rounded(0.03f)).At(0, 0, -0.004f);
        var dot = Solid.Flat(Outline.Circle(0.06f, 12));
        // The nine dots run from -0.88 to 0.88 in steps of 0.22, and Palette.Rainbow must hold a
        // colour for each.
        return Solid.Join(
            Decorations.Slab(Outline.Rectangle(4.3f, 2.36f, 0.22f), Palette.Bubblegum.Lighter(0.2f), 0.01f, bevel: 0.04f),
            Solid.Flat(Outline.Rectangle(4.16f, 2.22f, 0.16f)).Painted(Palette.Cream),
            Solid.Repeat(9, i => dot.Painted(Palette.Rainbow[i].Lighter(0.4f)).At(1.93f, 0.22f * i - 0.88f, -0.004f))
                .Mirrored(),
            Solid.Join(places.Select(place => (gap.Painted(Palette.Blush) + star).At(place.WithZ(-0.004f)))));
    }

    /// <summary>
    /// Sheet needs at least as many entries as Places, as Deal pairs them by index. Decoration is a
    /// function, so that a mesh is asked for only once its layout has been picked.
    /// </summary>
    private sealed record Layout(Func<Mesh> Decoration, Backdrop Backdrop, Vector2[] Places, Vector2[] Sheet);
}
