namespace Poppet.Art.PopIts;

/// <summary>Where a bubble sits on its pop-it, and the colour of the stripe there.</summary>
public readonly record struct BubblePlace(Vector3 Position, Color Colour);

/// <summary>
/// A moulded pop-it body: a rimmed, striped tray with a hole at each bubble place. It lies flat about the origin with
/// its floor at height 0, and its bubbles are about one unit apart.
/// </summary>
public sealed class PopIt
{
    /// <summary>How far the underside is below the floor.</summary>
    public const float Depth = 0.42f;

    private const float RimWidth = 0.36f;
    private const float RimHeight = 0.26f;
    private const float BubbleClearance = BubbleSkin.Radius + 0.05f;

    /// <summary>Moulds a body with bubbles wherever they fit, or at the places given.</summary>
    public PopIt(PopItShape shape, Vector2[]? places = null)
    {
        // Filling the notches that are narrower than the rim keeps the rim from running into itself.
        var floor = shape.Draw().Offset(RimWidth + 0.05f).Offset(-RimWidth - 0.05f);
        var face = FaceOf(shape);
        places ??= BubbleLayout.Fill(floor.Offset(-BubbleClearance) - face.Offset(BubbleClearance));
        var holes = BubbleSkin.HolesAt(places);

        // Stripes change midway between two rows of bubbles, and the shape's colours are spread over them.
        var firstEdge = places.Max(place => place.Y) + BubbleLayout.RowPitch / 2;
        var top = firstEdge + MathF.Round(floor.Max.Y - firstEdge);
        var count = Math.Max(1, (int)MathF.Round(top - floor.Min.Y));
        var coloursPerStripe = (float)shape.Stripes.Count / count;
        Color[] stripes =
            [.. Enumerable.Range(0, count).Select(i => shape.Stripes[(int)((i + 0.5f) * coloursPerStripe)])];
        var middle = new Vector3((floor.Min + floor.Max) / 2, 0);

        var rim = Solid.Sweep(floor, RimProfile) + Solid.Flat(floor).Scaled(1, 1, -1).At(0, 0, Depth);
        Floor = Lay(Striped(Solid.Flat(floor - holes)).Shaded(_ => 0.09f) + Features(shape));
        Rim = Lay(shape.RimColour is { } rimColour ? rim.Painted(rimColour) : Striped(rim));
        Places = [.. places.Select(place => new BubblePlace(
            new Vector3(place.X - middle.X, 0, place.Y - middle.Y),
            stripes[Math.Clamp((int)(top - place.Y), 0, count - 1)]))];

        Solid Striped(Solid solid) => solid.Striped(point => top - point.Y, stripes);

        Mesh Lay(Solid solid) => solid.At(-middle).LaidFlat().ToMesh();
    }

    public Mesh Floor { get; }

    /// <summary>The rim, the sides and the underside.</summary>
    public Mesh Rim { get; }

    /// <summary>The bubble places, from the far left in reading order.</summary>
    public IReadOnlyList<BubblePlace> Places { get; }

    public Bounds Bounds => Rim.Bounds;

    public IEnumerable<Mesh> Meshes => [Floor, Rim];

    private static Vector2[] RimProfile { get; } =
    [
        new(0, -Depth),
        .. Stroke.Arc(RimWidth / 2, -90, 0, 2).Select(point => point + new Vector2(RimWidth / 2, RimWidth / 2 - Depth)),
        .. Stroke.Arc(RimWidth / 2, 0, 180, 6)
            .Select(point => point + new Vector2(RimWidth / 2, RimHeight - RimWidth / 2)),
        new(-0.02f, -0.01f),
    ];

    /// <summary>The body of a shape, moulded when first asked for and kept as <see cref="MeshCache"/> keeps a mesh.</summary>
    public static PopIt Of(PopItShape shape) => MeshCache.Get(shape, () => new PopIt(shape), popIt => popIt.Meshes);

    /// <summary>A new object that shows the body, without its bubbles.</summary>
    public SceneObject Body(Material? material = null, Material? rim = null)
    {
        material ??= Materials.Silicone();

        // A flat face catches the highlight all over at once, which would bleach the stripes.
        var satin = material.Clone();
        satin.Specular *= 0.2f;
        return new SceneObject("Body") { new Model(Floor, satin), new Model(Rim, rim ?? material) };
    }

    private static Outline FaceOf(PopItShape shape) => Outline.Union(
        (shape.Smile is { } smile ? [.. shape.Eyes, smile] : shape.Eyes)
        .Select(feature => Outline.Circle(0.36f, sides: 12).At(feature.X, feature.Y)));

    private static Solid Features(PopItShape shape)
    {
        var eyes = Solid.Join(shape.Eyes.Select(eye => Faces.Eye(0.66f).At(eye.X, eye.Y, 0)));
        return shape.Smile is { } smile ? eyes + Faces.Smile(0.7f).At(smile.X, smile.Y, 0) : eyes;
    }
}
