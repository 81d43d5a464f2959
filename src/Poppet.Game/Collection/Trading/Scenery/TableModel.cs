namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>The table and the board on it, and where things go on that board, measured from its centre.</summary>
internal static class TableModel
{
    public const float ButtonPitch = 1.94f;
    public const float ButtonRow = 3.2f;
    public const float MatRow = 1.28f;

    /// <summary>Chosen so that the shipped camera sees the board between the HUD and the inventory.</summary>
    public static readonly Vector3 Centre = new(0, 0, -5.05f);

    public static readonly Vector2 BoardSize = new(6.3f, 8);
    public static readonly Vector2 MatSize = new(5.9f, 2.44f);
    public static readonly Vector3 TableTop = Centre with { Y = -BoardHeight };

    private const float BoardHeight = 0.3f;

    private static Outline BoardOutline => Outline.Rectangle(BoardSize.X, BoardSize.Y, 0.6f);

    private static Outline MatOutline => Outline.Rectangle(MatSize.X, MatSize.Y, 0.4f);

    /// <summary>A mat with its print, a pair of arrows between two seams, a hair above it.</summary>
    private static Solid Felt => field ??=
        Solid.Flat(MatOutline.Offset(0.06f)).LaidFlat().At(0, -0.005f, 0)
            + Solid.Flat(Print()).LaidFlat().At(0, 0.005f, 0);

    private static Mesh Top => field ??= Solid
        .Extrude(Outline.Rectangle(12, 15, 3.4f), 0.5f, 0.2f)
        .LaidFlat()
        .At(0, -0.25f, -2.85f)
        .ToMesh();

    /// <summary>The board's own shadow on the table: it turns with the board.</summary>
    private static Mesh Shade => field ??= Solid
        .Sweep(BoardOutline.Offset(-0.1f), Stroke.Straight((0.5, 0), (0, 0.05)))
        .LaidFlat()
        .Painted(point => Palette.Cocoa.WithAlpha(point.Y > 0.02f ? 0.5f : 0))
        .ToMesh();

    /// <summary>The point at that height that is seen over the middle of the board.</summary>
    public static Vector3 Spotlight(float height) => Centre + new Vector3(0, 1, -0.46f) * height;

    public static Model Table() =>
        new Model(Top, Materials.Wood(), "Table") { Renderer = { CastsShadow = false } }.At(TableTop);

    public static SceneObject Board(TraderLook look) => new("Board model")
    {
        new Model(
            MeshCache.Get(look, () => Frame(look.Board)),
            Materials.Silicone()) { Renderer = { CastsShadow = false } },
        new Model(MeshCache.Get(look, () => Mats(look.Board)), Materials.Matte()) { Renderer = { CastsShadow = false } },
        new Model(Shade, Material.Flat()).At(0, 0.01f - BoardHeight, 0),
    };

    private static Solid Frame(Color colour) => Solid
        .Extrude(BoardOutline - MatOutline.At(0, MatRow) - MatOutline.At(0, -MatRow), BoardHeight + 0.06f, 0.05f)
        .LaidFlat()
        .At(0, 0.03f - BoardHeight / 2, 0)
        .Painted(colour);

    private static Solid Mats(Color board) =>
        Mat(Palette.Cream, board, -MatRow) + Mat(board.Lighter(0.78f), board, MatRow);

    private static Solid Mat(Color felt, Color board, float row) =>
        Felt.Painted(point => Color.Lerp(felt, board, point.Y > 0 ? 0.2f : 0)).At(0, 0, row);

    private static Outline Print()
    {
        const float Stitch = 0.3f;
        var arrow =
            Outline.Line(0.2f, (-0.7, 0.38), (0.7, 0.38)) + Outline.Line(0.2f, (0.4, 0.68), (0.7, 0.38), (0.4, 0.08));
        var gaps =
            Outline.Union(Enumerable.Range(-9, 19).Select(i => Outline.Rectangle(0.12f, MatSize.Y).At(i * Stitch, 0)));
        var seams = Outline.Rectangle(MatSize.X - 0.6f, 0.05f).At(0, MatSize.Y / 2 - 0.17f) - gaps;
        return (arrow + seams).Around(2);
    }
}
