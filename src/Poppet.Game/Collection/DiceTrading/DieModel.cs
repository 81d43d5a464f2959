namespace Poppet.Game.Collection.DiceTrading;

/// <summary>The die and the tray that it is rolled in.</summary>
internal static class DieModel
{
    public const float Size = 1.35f;

    private const float TrayWidth = 3.5f;
    private const float PipPitch = 0.25f * Size;
    private const float FenceHeight = 40;

    /// <summary>The plates that name the faces sit within reach of the short ray that reads the die.</summary>
    private const float PlateDistance = 0.07f;

    /// <summary>So small that the ray misses the plates of a die that leans.</summary>
    private const float PlateWidth = 0.05f;

    /// <summary>The turns that take the top to the faces 1 to 6; opposite faces add up to seven.</summary>
    private static readonly Quaternion[] Sides =
    [
        Quaternion.Euler(0, 0, 0),
        Quaternion.Euler(90, 0, 0),
        Quaternion.Euler(0, 0, 90),
        Quaternion.Euler(0, 0, -90),
        Quaternion.Euler(-90, 0, 0),
        Quaternion.Euler(180, 0, 0),
    ];

    private static Mesh Cube => field ??= (Solid.Box(Size, Size, Size, 0.2f).Painted(Palette.White)
        + Solid.Repeat(Sides.Length, i => Pips(i + 1).At(0, Size / 2, 0).Rotated(Sides[i]))).ToMesh();

    private static Outline TrayOutline => Outline.Rectangle(TrayWidth + 0.1f, TrayWidth + 0.1f, 0.35f);

    private static Mesh Rim => field ??=
        Solid.Extrude(TrayOutline.Offset(0.3f) - TrayOutline, 0.7f, 0.14f).LaidFlat().At(0, 0.35f, 0).ToMesh();

    private static Mesh Felt => field ??= (Solid.Flat(TrayOutline.Offset(0.1f)).Painted(Palette.Teal)
        + Solid.Flat(Outline.Star(1.4f, 0.75f).Rounded(0.15f)).At(0, 0, -0.005f).Painted(Palette.Teal.Lighter(0.2f)))
        .LaidFlat()
        .ToMesh();

    public static SceneObject Die() => new Model(Cube, Materials.Plastic(), "Die")
    {
        new RigidBody(),
        new BoxCollider(Size, Size, Size),
        Sides.Select((turn, i) => new SceneObject($"{i + 1}")
        {
            new BoxCollider(new Vector3(PlateWidth, 0.01f, PlateWidth), Vector3.Up * PlateDistance) { IsTrigger = true },
        }.Turned(turn)),
    };

    /// <summary>Its floor is at the origin, and an unseen fence keeps the die in.</summary>
    public static SceneObject Tray() => new("Dice tray")
    {
        new Model(Rim, Materials.Plastic(Palette.Gold)),
        new Model(Felt, Materials.Matte()) { Renderer = { CastsShadow = false } }.At(0, -0.02f, 0),
        Enumerable.Range(0, 4).Select(i => new SceneObject("Fence")
        {
            new BoxCollider(new Vector3(TrayWidth, FenceHeight, 1), new Vector3(0, 0, (TrayWidth + 1) / 2)),
        }.Turned(0, 90 * i, 0)),
    };

    private static Solid Pips(int count)
    {
        var pip = Solid.Ellipsoid(0.27f, 0.06f, 0.27f, sides: 12).Painted(count == 1 ? Palette.Cherry : Palette.Ink);
        Solid[] pairs = [pip.At(PipPitch, 0, PipPitch), pip.At(PipPitch, 0, -PipPitch), pip.At(PipPitch, 0, 0)];
        var paired = pairs.Take(count / 2).Select(one => one.Around(2));
        return Solid.Join(count % 2 == 1 ? paired.Append(pip) : paired);
    }
}
