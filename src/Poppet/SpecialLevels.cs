using Poppet.Game.Levels;

namespace Poppet;

/// <summary>How the levels that a level order may mark as special are advertised.</summary>
public static class SpecialLevels
{
    private const int PaintThenPop = 401;
    private const int TearTapeThenPop = 900;

    public static SpecialLevelData Create() => new()
    {
        levelIcons = { [PaintThenPop] = Pictures.PaintPalette },
        levelObjects = { [TearTapeThenPop] = TearTapeBubbleScene.Sample },
    };
}
