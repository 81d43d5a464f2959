/*
 * Turns the cells that share a letter into two things that fit together: a shallow socket on the
 * board and a loose, draggable piece covered in bubbles. The constructor works out the shape's
 * centre, size and cell offsets once, and both moulds are cut from the same outline of those
 * cells. The meshes come from a cache, while each call makes new scene objects. Hover then lifts
 * only the visible body while the piece is dragged.
 */
using Poppet.Game.Collection.Toys;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.BlockPlace;

/// <summary>One shape of a puzzle, and the looks of its piece and of its outline.</summary>
public sealed class BlockShape
{
    public const float CellSize = 1.14f;

    private const float Thickness = 0.42f;
    private const float Bevel = 0.1f;

    private readonly object key;
    private readonly string name;
    private readonly Color colour;
    private readonly Vector2 middle;
    private readonly Vector2 size;
    private readonly Vector2[] cells;

    /// <summary>
    /// Places are whole grid steps and mark cell centres, so the size needs one more cell than the
    /// distance between the extremes. Places from (0, 0) to (2, 1) give a middle of (1.14, 0.57)
    /// and a size of (3.42, 2.28), and the first cell then lies at (-1.14, -0.57) from the middle.
    /// </summary>
    public BlockShape(BlockPuzzle puzzle, IGrouping<char, Vector2> places)
    {
        var (min, max) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        // Each puzzle has its own 'a', so the letter alone would not tell two shapes apart.
        key = (puzzle, places.Key);
        name = $"Block {places.Key}";
        colour = puzzle.Colours[places.Key - 'a'];
        middle = (min + max) / 2 * CellSize;
        size = (max - min + Vector2.One) * CellSize;
        cells = [.. places.Select(place => place * CellSize - middle)];
    }

    private Outline Region => LetterGrid.Region(cells, CellSize);

    /// <summary>A pale hollow in the piece's colour, at its place on the board.</summary>
    public SceneObject Socket() =>
        new Model(MeshCache.Get(key, MouldSocket), Materials.Matte(), name).At(middle.X, 0, middle.Y);

    /// <summary>The piece at the size that it has in the tray, with its underside at height 0.</summary>
    public BlockPlacePiece Piece(int layer)
    {
        var skin = Materials.Silicone(colour);
        var ring = BubbleView.RingOf(skin);
        var piece = new BlockPlacePiece().Named(name);
        piece.Object.Add(cells.Select(cell => new SceneObject("Placeholder").At(cell.X, Thickness, cell.Y)));
        piece.CreateBubbles(() => BubbleView.Create<Bubble>(skin, ring));

        // The bubbles ride on the body when it hovers.
        var body = new Model(MeshCache.Get(key, MouldBody), Materials.Silicone());
        // The bubbles must exist by now, since this loop gathers the ones that CreateBubbles made.
        piece.Object.GetAllInChildren<Bubble>().ForEach(bubble => body.Add(bubble.Object));
        // The grip is never narrower than three cells, so a shape one cell wide still gets 3 *
        // 1.14 + 0.5 = 3.92 units to grab.
        var grip = new BoxCollider(MathF.Max(size.X, 3 * CellSize) + 0.5f, 0.1f, 3 * CellSize + 0.3f);
        piece.Object.Layer = layer;
        return piece.With(body, grip, new Hover(body));
    }

    private Solid MouldSocket()
    {
        var hollow = Region.Offset(-0.1f).Rounded(0.2f);
        // The half circle becomes a ridge 0.13 wide and about 0.1 high, which runs round the
        // hollow.
        Vector2[] bead = [.. Stroke.Arc(1, 0, 180, 4).Select(point => new Vector2(point.X + 1, 1.5f * point.Y) * 0.065f)];
        // The dots are cut out of the floor and filled again in a stronger tint, so that no two
        // faces lie in the same plane and flicker.
        var dots = Outline.Union(cells.Select(cell => Outline.Circle(0.3f, sides: 20).At(cell.X, cell.Y)));
        return Solid.Join(
            Solid.Sweep(hollow, bead),
            Solid.Flat(hollow.Offset(0.04f) - dots).Painted(colour.Lighter(0.58f)),
            Solid.Flat(dots).Painted(colour.Lighter(0.4f))).LaidFlat();
    }

    private Solid MouldBody()
    {
        // The inset leaves room for the bevel that the sweep adds back, plus 0.015 a side, so
        // neighbouring pieces stay 0.03 apart.
        var face = Region.Offset(-Bevel - 0.015f).Rounded(0.2f);
        var holes = BubbleSkin.HolesAt(cells);
        // The profile climbs from (0, 0) out to (0.1, 0.1), straight up to (0.1, 0.32) and back in
        // to (0, 0.42), which joins the bottom face to the top one.
        Vector2[] edge =
        [
            .. Stroke.Arc(Bevel, -90, 0, 2).Select(point => point + new Vector2(0, Bevel)),
            .. Stroke.Arc(Bevel, 0, 90, 3).Select(point => point + new Vector2(0, Thickness - Bevel)),
        ];
        return Solid.Join(
                Solid.Flat(face - holes).At(0, 0, -Thickness),
                Solid.Sweep(face, edge),
                Solid.Flat(face).Scaled(1, 1, -1))
            .Painted(colour.Darker(0.07f))
            .LaidFlat();
    }

    /// <summary>Shows a dragged piece higher than it is, so that it clears the bubbles of the others.</summary>
    private sealed class Hover(SceneObject body) : Component
    {
        private const float Height = 0.6f;
        private const float Speed = 7;

        protected override void LateUpdate()
        {
            // The lift follows the drag: half of DragHeight gives 0.3. The speed limit smooths
            // jumps, and the full 0.6 takes about 0.09 seconds.
            var height = Height * Object.LocalPosition.Y / BlockPlacePiece.DragHeight;
            body.LocalPosition = Vector3.MoveTowards(body.LocalPosition, Vector3.Up * height, Speed * Clock.DeltaTime);
        }
    }
}
