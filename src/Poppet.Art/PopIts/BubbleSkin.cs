namespace Poppet.Art.PopIts;

/// <summary>
/// The silicone skin of one bubble, which turns from a bright dome into a shaded dimple as it is pressed.
/// </summary>
public sealed class BubbleSkin : MeshRenderer
{
    public const float Radius = 0.4f;
    private const float DomeHeight = 0.36f;
    private const float DimpleDepth = 0.3f;
    private const int Sides = 20;
    private const int Rings = 5;
    private const int Poses = 8;

    /// <summary>Poses past each end, for a skin that overshoots as it snaps through.</summary>
    private const int Overshoot = 1;

    // A few shared poses, rather than a mesh for each bubble, let a whole pop-it be drawn in a few batches.
    private static readonly Mesh?[] Meshes = new Mesh[Poses + 1 + 2 * Overshoot];

    public BubbleSkin(Material material)
        : base(Pose(0), material) => CastsShadow = false;

    /// <summary>The bead around a bubble, which covers the edge of its hole.</summary>
    public static Mesh Ring => field ??= Solid
        .Lathe([.. Stroke.Arc(0.04f, 0, 180, 2).Select(point => point + new Vector2(Radius + 0.01f, -0.005f))], Sides)
        .ToMesh();

    /// <summary>The opening that a bubble needs in the surface it sits on.</summary>
    public static Outline Hole => field ??= Outline.Circle(Radius + 0.01f, Sides);

    /// <summary>0 for a dome and 1 for a dimple.</summary>
    public float Pressed
    {
        get;
        set
        {
            field = value;
            Mesh = Pose(Math.Clamp((int)MathF.Round(value * Poses), -Overshoot, Poses + Overshoot));
        }
    }

    /// <summary>What a floor must leave out for bubbles at these places.</summary>
    public static Outline HolesAt(IEnumerable<Vector2> places) =>
        Outline.Union(places.Select(place => Hole.At(place.X, place.Y)));

    protected override void Submit(DrawList list)
    {
        // Tinting a colour with itself deepens it, where grey would muddy it.
        Tint = Color.Lerp(Palette.White, Material.Color.Lighter(0.42f), Pressed);
        base.Submit(list);
    }

    private static Mesh Pose(int step) => Meshes[step + Overshoot] ??= Mould((float)step / Poses).ToMesh();

    private static Solid Mould(float pressed)
    {
        var height = float.Lerp(DomeHeight, -DimpleDepth, pressed);
        return Solid
            .Lathe([.. Stroke.Arc(1, 0, 90, Rings).Select(point => point * new Vector2(Radius, height))], Sides)
            .Shaded(point => 0.2f - 0.8f * MathF.Max(point.Y, point.Y / 8));
    }
}
