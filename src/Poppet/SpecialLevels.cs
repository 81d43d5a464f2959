using Poppet.Game.Levels;

namespace Poppet;

/// <summary>How the levels that a level order may mark as special are advertised.</summary>
public static class SpecialLevels
{
    private const int PaintThenPop = 401;
    private const int TearTapeThenPop = 900;

    private static Mesh Carton => field ??= Solid.Box(1.8f, 1.25f, 1.4f, 0.09f).ToMesh();

    private static Mesh Wrapping => field ??= Solid.Join(
        Solid.Box(0.36f, 1.28f, 1.43f, 0.08f).At(0.45f, 0, 0).Painted(Palette.Berry),
        Solid.Box(1.84f, 1.29f, 0.36f, 0.08f).Painted(Palette.Lemon),
        Faces.Happy(0.85f).At(-0.3f, -0.02f, -0.7f)).ToMesh();

    public static SpecialLevelData Create() => new()
    {
        levelIcons = { [PaintThenPop] = Pictures.PaintPalette },
        levelObjects = { [TearTapeThenPop] = TapedParcel },
    };

    private static SceneObject TapedParcel() => new SceneObject("Parcel")
    {
        new Model(Carton, Materials.Cardboard()),
        new Model(Wrapping, Materials.Plastic()),
    }.Turned(0, 22, 0);
}
