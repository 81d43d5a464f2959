using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.WhackAMole;

/// <summary>A fenced lawn in the shape of its rows of mole holes, with flowers wherever the holes leave room.</summary>
internal sealed class Lawn(int[] holesPerRow, Color fence, Color grass, Color mown)
{
    private const float HolePitch = 1.16f;
    private const float Verge = 0.74f;
    private const float FlowerRoom = 0.7f;

    private static readonly Ramp Petals = new(White, Bubblegum, Cream, White, Orchid);

    // Moulded when first shown, and like any layout's model forgotten once others crowd it out.
    public PopIt PopIt => MeshCache.Get(
        this,
        () => new PopIt(
            new("Lawn", () => Border, new Ramp(grass, mown, grass, mown, grass)) { RimColour = fence },
            Holes),
        popIt => popIt.Meshes);

    public Mesh Flowers => MeshCache.Get(this, () => Solid.Join([.. FlowerBeds().Select(Flower)]));

    private Vector2[] Holes => field ??=
    [
        .. holesPerRow.SelectMany((count, row) => Enumerable.Range(0, count)
            .Select(hole => new Vector2(hole - (count - 1) / 2f, (holesPerRow.Length - 1) / 2f - row) * HolePitch)),
    ];

    // Swelling far and shrinking back fills the notches between the holes.
    private Outline Border => field ??=
        Outline.Union([.. Holes.Select(hole => Outline.Circle(Verge).At(hole.X, hole.Y))]).Offset(40).Offset(-40);

    private static Solid Flower(Vector2 place, int number)
    {
        var petals = Solid.Flat(Outline.Circle(0.09f, 8).At(0, 0.11f).Around(5)).Painted(Petals[number]);
        var heart = Solid.Flat(Outline.Circle(0.07f, 8)).At(0, 0, -0.01f).Painted(Palette.Gold);
        return (petals + heart).Rotated(0, 0, 40 * number).LaidFlat().At(place.X, 0.03f, place.Y);
    }

    private IEnumerable<Vector2> FlowerBeds()
    {
        var beds = new List<Vector2>();
        foreach (var hole in Holes)
        {
            foreach (var step in (Vector2[])[new(0.5f, 0.5f), new(0, 0.62f)])
            {
                var bed = hole + step * HolePitch;
                var isAmongHoles = Holes.Count(other => Vector2.Distance(other, bed) < HolePitch) > 2;
                if (isAmongHoles && Holes.Concat(beds).All(other => Vector2.Distance(other, bed) > FlowerRoom))
                {
                    beds.Add(bed);
                }
            }
        }

        return beds;
    }
}
