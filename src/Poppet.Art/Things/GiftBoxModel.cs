/*
 * Builds a gift box as a scene object with two models, the walls and a lid. The constructor fills
 * in missing colours, fetches both meshes from the cache by that colour pair and gives them one
 * shared material, since the colours are painted into the meshes. Callers open the box by moving
 * the lid's model.
 */
namespace Poppet.Art.Things;

/// <summary>A hollow, ribboned gift box, two units wide, that stands on the origin. Its lid comes off.</summary>
public sealed class GiftBoxModel : SceneObject
{
    public const float Height = 1.6f;
    private const float RibbonWidth = 0.42f;

    public GiftBoxModel(Color? paper = null, Color? ribbon = null)
        : base("Gift box")
    {
        var colours = (Paper: paper ?? Palette.Berry, Ribbon: ribbon ?? Palette.Lemon);
        var material = Materials.Plastic();
        Add(new Model(MeshCache.Get(colours, () => Walls(colours.Paper, colours.Ribbon)), material, "Box"));
        Add(Lid = new Model(MeshCache.Get(colours, () => Cover(colours.Paper, colours.Ribbon)), material, "Lid"));
        // The cover is modelled around its own centre, so this lifts its middle to the rim: its
        // 0.5-high body spans 1.35 to 1.85.
        Lid.LocalPosition = new Vector3(0, Height, 0);
    }

    public Model Lid { get; }

    private static Solid Walls(Color paper, Color ribbon)
    {
        var inside = Outline.Rectangle(1.76f, 1.76f, 0.12f);
        // The profile is 0.12 wide outside the 1.76 opening, which makes the box 1.76 + 2 × 0.12 =
        // 2 wide.
        var walls = Solid.Sweep(inside, Stroke.Rounded(0.05f, (0, 0), (0.12, 0), (0.12, Height), (0, Height), (0, 0.1)));
        var bottom = Solid.Extrude(inside.Offset(0.06f), 0.12f).At(0, 0, -0.06f).Shaded(_ => 0.4f);
        // Shading comes after the walls are laid flat, because it reads Y as height: 0.22 at the
        // floor, 0.11 halfway up, none at the rim.
        return Solid.Join(
            (walls + bottom).LaidFlat().Painted(paper).Shaded(point => 0.22f * (1 - point.Y / Height)),
            Solid.Box(RibbonWidth, Height - 0.02f, 0.06f, 0.03f).At(0, Height / 2, -1).Around(4).Painted(ribbon));
    }

    private static Solid Cover(Color paper, Color ribbon)
    {
        var loop = Outline.Smooth((0, 0), (0.35, 0.55), (0.8, 0.68), (0.95, 0.3), (0.6, 0.03));
        // Growing the loop by 0.06 and cutting out one shrunk by 0.11 leaves a ribbon 0.17 thick.
        var bow = Solid.Join(
            Solid.Extrude(loop.Offset(0.06f) - loop.Offset(-0.11f), depth: 0.5f, bevel: 0.07f).Mirrored(),
            Solid.Box(0.4f, 0.36f, 0.56f, 0.16f).At(0, 0.12f, 0));
        // The band is 0.06 longer and higher than the lid, so it stands 0.03 proud on each side.
        var band = Solid.Box(RibbonWidth, 0.56f, 2.3f, 0.12f);
        return Solid.Join(
            Solid.Box(2.24f, 0.5f, 2.24f, 0.14f).Painted(paper.Lighter(0.12f)),
            Solid.Join(band, band.Rotated(0, 90, 0), bow.At(0, 0.3f, 0)).Painted(ribbon));
    }
}
