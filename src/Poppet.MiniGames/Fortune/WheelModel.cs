/*
 * Builds the wheel from cached meshes, lying flat with Y as its axle, and then tilts it up to face
 * the viewer. Wheel makes the frame, lamps and pointer around an empty container, and Slice makes
 * one piece for that container. Both must be given the same slice count, since it sets the wedge's
 * angle here and the pointer's ticks in WheelFlapper. When the wheel reports its result, Cheer
 * flashes the slice at that index.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.UI;

namespace Poppet.MiniGames.Fortune;

/// <summary>Builds the wheels and their slices. A wheel faces the viewer with its first slice on top.</summary>
internal static class WheelModel
{
    private const float FaceRadius = 1.18f;
    private const float RimRadius = 1.27f;
    private const float SliceThickness = 0.1f;
    private const float Seam = 0.016f;
    private const int LampCount = 18;
    /// <summary>
    /// Divides LampCount, 18, without a remainder, so the pattern of lit lamps runs round the ring
    /// without a break.
    /// </summary>
    private const int LampsInAChase = 3;

    private static readonly Gradient SliceColours =
        new(Palette.Coral, Palette.Bubblegum, Palette.Orchid, Palette.Grape, Palette.Sky, Palette.Teal, Palette.Leaf);

    /// <summary>
    /// Built on first use and then shared by the wheels that follow, as are the other meshes here.
    /// </summary>
    private static Mesh Rim => field ??= Solid.Torus(RimRadius, 0.125f, sides: 56).ToMesh();

    private static Mesh Plate => field ??= Solid.Flat(Outline.Circle(RimRadius)).LaidFlat().ToMesh();

    private static Mesh Bulb => field ??= Solid.Sphere(0.062f, sides: 10).ToMesh();

    private static Mesh Hub => field ??= Solid.Join(
        Solid.Cylinder(0.24f, 0.3f, 0.06f).Painted(Palette.White),
        Solid.Extrude(Outline.Star(0.2f, 0.11f), 0.1f, 0.035f).LaidFlat().At(0, 0.16f, 0).Painted(Palette.Gold)).ToMesh();

    private static Mesh Flapper => field ??= Solid.Join(
        Solid.Extrude(
            Outline.Circle(0.17f, 24) + Outline.Polygon((-0.15, -0.08), (0.15, -0.08), (0, -0.42)), 0.1f, 0.035f)
            .Painted(Palette.White),
        Solid.Sphere(0.095f, sides: 12).At(0, 0, -0.03f).Painted(Palette.Cherry)).ToMesh();

    private static Mesh Stand => field ??= Solid
        .Extrude(Outline.Polygon((-0.2, -0.9), (0.2, -0.9), (0.75, -1.8), (-0.75, -1.8)).Rounded(0.08f), 0.14f)
        .At(0, 0, 0.2f).ToMesh();

    public static FortuneWheel Wheel(Material frame, Color lamps, int sliceCount)
    {
        var slices = new SceneObject("Slices");
        // Sits just above the rim, whose outer edge is at 1.27 + 0.125 = 1.395, and a little
        // towards the viewer.
        var flapper = new Model(Flapper, Materials.Plastic()).At(0, 1.42f, -0.22f);
        // Only this parent carries the tilt. The slices below it keep a plain turn about their
        // local Y, which is the angle WheelFlapper reads.
        var face = new SceneObject("Face")
        {
            new Model(Plate, Materials.Matte()),
            slices,
            new Model(Rim, frame),
            new Model(Hub, Materials.Plastic()),
            Lamps(lamps),
        };
        var wheel = new FortuneWheel
        {
            wheel =
                new SceneObject("Wheel") { face.Turned(-90, 0, 0), flapper.With(new WheelFlapper(slices, sliceCount)) },
            wheelPieceContainer = slices,
        };
        // The index goes straight into the container's children, so the slices have to be its only
        // children and stay in the order of the results.
        wheel.OnResult += index => Cheer(slices.Children[index]);
        return wheel.With(wheel.wheel, new Model(Stand, frame));
    }

    /// <summary>
    /// The tier markers start inactive and both holders are filled; WheelPiece.SetData then shows
    /// the holder and the marker that suit the prize.
    /// </summary>
    public static WheelPiece Slice(int sliceCount)
    {
        // The mesh is cached by slice count, as the wedge depends on nothing else. With 8 slices
        // the half angle is 22.5 degrees, so each wedge spans 45.
        var wedge = new Model(MeshCache.Get(sliceCount, () => Wedge(180f / sliceCount)), Materials.Matte());
        var piece = new WheelPiece
        {
            renderer = wedge.Renderer,
            colorGradient = SliceColours,
            CoinText = new WorldLabel("", 0.27f, TextStyles.Heading) { Box = new Vector2(0.8f, 0.4f) },
            FidgetSpriteRenderer = new SpriteRenderer(size: 0.6f),
            Rarity = [.. Enumerable.Range(0, (int)FidgetTier.Count).Select(TierMarker)],
            CollectPoint = new SceneObject("Collect point").At(0, 0.7f, 0),
        };
        piece.CoinHolder = new SceneObject("Coins")
        {
            piece.CoinText.At(0, 0.9f, 0),
            new SpriteRenderer(Pictures.Coin, 0.36f).At(0, 0.55f, 0),
        };
        piece.FidgetHolder = new SceneObject("Toy") { piece.Rarity, piece.FidgetSpriteRenderer.At(0, 0.8f, -0.02f) };
        var prize = new SceneObject("Prize") { piece.CoinHolder, piece.FidgetHolder, piece.CollectPoint };
        // The prize is laid out upright, so it is turned to lie on the slice and raised 0.05 +
        // 0.01 to clear the surface.
        return piece.With(wedge, prize.At(0, SliceThickness / 2 + 0.01f, 0).Turned(90, 0, 0));
    }

    private static Solid Wedge(float halfAngle)
    {
        // The arc is centred on 90 degrees, which puts an unturned slice at the top of the wheel.
        var sector = Outline.Polygon([Vector2.Zero, .. Stroke.Arc(FaceRadius, 90 - halfAngle, 90 + halfAngle, 8)]);
        // Shrinking the outline by the seam on every side leaves a gap of about twice that between
        // neighbours.
        return Solid.Extrude(sector.Offset(-Seam), SliceThickness, bevel: 0.03f).LaidFlat();
    }

    /// <summary>A glow behind the toy, and one star for each step of its tier.</summary>
    private static SceneObject TierMarker(int tier) => new SceneObject("Tier")
    {
        new SpriteRenderer(Symbols.Glow, 0.95f)
        {
            // The tier number doubles as the index of its colour, so TierColours needs an entry
            // for each tier below FidgetTier.Count.
            Color = CollectionWidgets.TierColours[tier].Lighter(0.75f),
            SortingOrder = -1,
        }.At(0, 0.78f, 0),
        Enumerable.Range(0, tier + 1)
            .Select(star => new SpriteRenderer(Pictures.Star, 0.17f).At((star - tier / 2f) * 0.13f, 0.42f, -0.01f)),
    }.Inactive();

    private static LampController Lamps(Color colour)
    {
        // One material serves the whole ring; the chase colours the bulbs apart through each
        // renderer's tint.
        var glass = new Material { Shader = Shader.Unlit };
        Model[] bulbs =
        [
            .. Enumerable.Range(0, LampCount).Select(i => new Model(Bulb, glass)
                .At(Quaternion.Euler(0, 360f * i / LampCount, 0) * new Vector3(0, 0.1f, RimRadius))),
        ];
        return new LampController().With(bulbs).With(new Animator(new Clip("Chase", 0.75f, Chase) { Loops = true }));

        void Chase(float t)
        {
            for (var i = 0; i < bulbs.Length; i++)
            {
                // The share of a cycle since this lamp was last lit. The added 1 keeps the
                // remainder from going negative: at t = 0 the third lamp gets 1 - 2/3 = 1/3.
                var sinceLit = (1 + t - (float)(i % LampsInAChase) / LampsInAChase) % 1;
                // A lamp is white when lit and is back at its own colour after half a cycle; at a
                // sinceLit of 1/6 it is a third of the way there.
                bulbs[i].Renderer.Tint = Color.Lerp(Palette.White, colour, MathF.Min(1, 2 * sinceLit));
            }
        }
    }

    private static void Cheer(SceneObject slice)
    {
        Speaker.Play(Sounds.Win);
        // The slice's own material is used, so the flash leaves the other slices alone.
        var paint = slice.Require<WheelPiece>().renderer.OwnMaterial;
        // Yoyo runs there and back, and the even count ends the flash on the colour it started
        // from.
        paint.ColorTo(paint.Color.Lighter(0.7f), 0.16f).Looped(Loop.Yoyo, 6).For(slice);
    }
}
