/*
 * Assembles the matching game's stage, board and panel, and ties sights and sounds to the board's
 * events. Build gives a MatchArea the template for its badges and hands it to the game with the
 * full list of pairs; the columns are filled only when the game prepares. From then on each
 * accepted link runs ShowLink, and completion runs Cheer.
 */
using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.BabyMatch;

/// <summary>How the matching game looks: two columns of round badges, joined by coloured cords.</summary>
public static class BabyMatchScene
{
    private const int Rows = 4;
    private const float Spacing = 1.55f;
    private const float ColumnX = 1.55f;
    private const float Radius = 0.68f;
    private const float Thickness = 0.24f;
    /// <summary>
    /// The height of the first row, which centres the column on zero: 3 gaps of 1.55, halved, give
    /// 2.325, and the rows go down from there to -2.325.
    /// </summary>
    private const float TopRow = (Rows - 1) * Spacing / 2;

    private static readonly Backdrop Notebook = new(Palette.Butter, Palette.Peach, Pattern.Grid, 0.45f);

    // None is near red, which marks a wrong link.
    private static readonly Ramp CordColours = new(Palette.Leaf, Palette.Ocean, Palette.Orchid, Palette.Indigo);

    private static Mesh Badge => field ??= Solid.Join(
        Solid.Cylinder(Radius - 0.04f, Thickness / 2, sides: 40).Painted(Palette.Ice),
        Solid.Torus(Radius - 0.05f, 0.06f, sides: 40).At(0, 0.04f, 0).Painted(Palette.White)).Rotated(-90, 0, 0).ToMesh();

    public static BabyMatchMiniGame Build(LevelVisit visit)
    {
        // Reaches to the outer edges of the badges: 2 * (1.55 + 0.68) = 4.46 wide and 2 * (2.325 +
        // 0.68) = 6.01 high.
        var size = new Vector3(2 * (ColumnX + Radius), 2 * (TopRow + Radius), 2 * MatchItem.LineDepth + 0.1f);
        var stage = new Stage(Notebook, new Bounds(Vector3.Zero, size), pitch: 0, fieldOfView: 20);
        stage.Camera.Object.Add(new ColliderRaycaster());

        var plastic = Materials.Plastic();
        var area = new MatchArea { spacing = Spacing };
        area.itemTemplate = () => Item(plastic);
        // The backdrop collider lies at the depth of the lines and gives a drag a point to follow
        // between the badges; with no hit there, MatchItem.OnDrag would leave the line where it
        // was.
        area.With(
            area.leftContainer = new SceneObject("Left").At(-ColumnX, TopRow, 0),
            area.rightContainer = new SceneObject("Right").At(ColumnX, TopRow, 0),
            new BoxCollider(40, 40, 0).At(0, 0, MatchItem.LineDepth).Named("Backdrop"));

        var sparkle = stage.Spawn(Emitters.Sparkle(Palette.Gold));
        // The board adds a link to Matches before it raises OnLinked, so the count passed on here
        // starts at 1.
        area.OnLinked += (item, other) => ShowLink(item, other, area.Matches.Count, sparkle);
        area.OnComplete += _ => Cheer(stage, area);

        var game = new BabyMatchMiniGame { matchArea = area, pairs = EmojiPairs.All, count = Rows };
        return game.StagedOn(stage).With(area);
    }

    public static BabyMatchUI Panel()
    {
        var panel = new BabyMatchUI { localizedKey = "LinkThePairs" };
        return panel.With(panel.tutorialDragDropWidget = TutorialHands.DragDrop());
    }

    // A round target lets a steep line pass between its neighbours.
    private static MatchItem Item(Material plastic)
    {
        var item = new MatchItem();
        return item.Tagged(MatchItem.Tag).With(
            new SphereCollider(Radius),
            new Model(Badge, plastic),
            item.visualRenderer = new SpriteRenderer(size: 1.52f * Radius).At(0, 0, -Thickness / 2),
            item.backgroundRenderer = new SpriteRenderer(Symbols.Disc, 2.24f * Radius)
            {
                Color = Palette.Grape,
                SortingOrder = 3,
            }.At(0, 0, Thickness / 2),
            item.linkLine = new LineRenderer { Width = 0.16f, Colors = new(Palette.Grape), SortingOrder = 2 },
            item.trailRenderer = new TrailRenderer
            {
                Width = 0.08f,
                Colors = new(Palette.White.WithAlpha(0.8f)),
                SortingOrder = 1,
            }.Named("Trail"));
    }

    private static void ShowLink(MatchItem item, MatchItem other, int links, ParticleEmitter sparkle)
    {
        // The first link takes colour 0 and a pitch of 0.8, the fourth colour 3 and a pitch of
        // 1.1.
        var colour = CordColours[links - 1];
        item.linkLine.SetColor(colour);
        item.backgroundRenderer.Color = other.backgroundRenderer.Color = colour;
        sparkle.At(other.Object.Position + Vector3.Back).Play();
        Speaker.Play(Sounds.Coin, pitch: 0.7f + 0.1f * links);
    }

    private static void Cheer(Stage stage, MatchArea area)
    {
        stage.Celebrate();
        // The left column comes first, so the remainder gives both items of a row the same delay:
        // indices 1 and 5 both wait 0.08 s.
        foreach (var (index, item) in area.LeftMatchItems.Concat(area.RightMatchItems).Index())
        {
            item.visualRenderer.Object.PunchRotation(new Vector3(0, 0, 22), 0.9f, vibrato: 6)
                .Delayed(0.08f * (index % Rows));
        }
    }
}
