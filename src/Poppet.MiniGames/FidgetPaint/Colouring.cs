namespace Poppet.MiniGames.FidgetPaint;

/// <summary>
/// A pop-it like a page of a colouring book: each patch is outlined in its colour and shared out among its bubbles.
/// </summary>
internal sealed class Colouring
{
    private const float LineWidth = 0.1f;
    private const float Clearance = BubbleSkin.Radius + 0.03f;
    private const float FeatureRadius = 0.72f;

    /// <summary>No part of a cell is further than this from its bubble.</summary>
    private const float CellReach = 2;

    /// <summary>The patches come in the order of painting, and each covers those before it.</summary>
    public Colouring(Color rim, (float X, float Y)[] eyes, (float X, float Y)? smile, params Patch[] patches)
    {
        var whole = Outline.Union(patches.Select(patch => patch.Shape));
        var face = Outline.Union((smile is { } mouth ? [.. eyes, mouth] : eyes)
            .Select(feature => Outline.Circle(FeatureRadius, 12).At(feature.X, feature.Y)));
        var middle = (whole.Min + whole.Max) / 2;
        List<Vector2> places = [];
        List<Solid> lines = [];
        foreach (var (index, patch) in patches.Index())
        {
            var seen = patch.Shape - Outline.Union(patches.Skip(index + 1).Select(above => above.Shape));
            var inside = seen.Offset(-LineWidth);
            var bubbles = BubbleLayout.Fill(inside.Offset(-Clearance) - face).OrderBy(place => place.Y).ToArray();
            places.AddRange(bubbles);
            lines.Add(Solid.Flat(seen - inside).Painted(patch.Colour.Darker(0.1f)));
            Cells.AddRange(bubbles.Select(bubble => new Cell(
                new Vector3(bubble.X - middle.X, 0, bubble.Y - middle.Y),
                patch.Colour,
                Tile(inside, bubble, bubbles))));
        }

        Lines = Solid.Join(lines).At(-middle.X, -middle.Y, 0).LaidFlat().ToMesh();
        var shape = new PopItShape("Colouring", () => whole, new Ramp(rim)) { Eyes = eyes, Smile = smile };
        Tray = new PopIt(shape, [.. places]);
    }

    public PopIt Tray { get; }

    public IEnumerable<Mesh> Meshes => [Lines, .. Tray.Meshes, .. Cells.Select(cell => cell.Tile)];

    public Mesh Lines { get; }

    /// <summary>Patch by patch, each from its near left, where a swipe to the right has room.</summary>
    public List<Cell> Cells { get; } = [];

    /// <summary>What is nearer to one bubble of a patch than to the others, with that bubble at the origin.</summary>
    private static Mesh Tile(Outline patch, Vector2 bubble, Vector2[] bubbles)
    {
        var square = Outline.Rectangle(2 * CellReach, 2 * CellReach);
        var nearest = bubbles
            .Select(other => other - bubble)
            .Where(step => step.Length() is > 0 and < 2 * CellReach)
            .Aggregate(square, (cell, step) => cell - Beyond(step));
        return Solid.Flat((patch.At(-bubble.X, -bubble.Y) & nearest) - BubbleSkin.Hole).LaidFlat().ToMesh();

        // A hair past the halfway line, so that no crack shows between neighbours.
        Outline Beyond(Vector2 step) => square
            .Scaled(2)
            .At(2 * CellReach + step.Length() / 2 + 0.005f, 0)
            .Rotated(float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)));
    }

    /// <summary>An area of the picture in one colour.</summary>
    public readonly record struct Patch(Color Colour, Outline Shape);

    /// <summary>The place of one bubble, and its share of the picture.</summary>
    public readonly record struct Cell(Vector3 Position, Color Colour, Mesh Tile);
}
