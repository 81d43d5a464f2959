namespace Poppet.MiniGames.TearTape;

/// <summary>Where a strip is stuck, on a surface that reaches from -1 to 1. It rolls up from the first point.</summary>
public readonly record struct TapeRun(float FromX, float FromZ, float ToX, float ToZ);

/// <summary>
/// Ways to tape something up, top strip first. Each strip crosses the next, so that only one is ever uncovered.
/// </summary>
public static class TapeLayouts
{
    public static readonly TapeRun[] Crisscross =
    [
        new(-0.9f, 0.9f, 0.9f, -0.9f),
        new(1, 0.62f, -1, 0.42f),
        new(0.5f, 1, 0.62f, -1),
        new(-1, -0.42f, 1, -0.2f),
        new(-0.42f, -1, -0.25f, 1),
    ];

    public static readonly TapeRun[] Star =
    [
        new(-1, 0.34f, 1, 0.34f),
        new(0.02f, 1, 0.72f, -0.95f),
        new(0.95f, 0.36f, -0.7f, -0.92f),
        new(0.72f, -0.92f, -0.95f, 0.36f),
        new(-0.72f, -0.95f, -0.02f, 1),
        new(-1, -0.42f, 1, -0.42f),
        new(0, -1, 0, 1),
    ];

    public static readonly TapeRun[] Weave =
    [
        new(-0.88f, -0.9f, 0.88f, 0.9f),
        new(-1, 0.3f, 1, 0.45f),
        new(-0.3f, 1, -0.5f, -1),
        new(1, -0.72f, -1, -0.3f),
        new(0.68f, -1, 0.28f, 1),
        new(-1, 0.88f, 0.95f, -0.2f),
        new(0.12f, -1, -0.02f, 1),
    ];

    public static readonly TapeRun[] Lattice =
    [
        new(1, 0.05f, -1, -0.05f),
        new(-0.68f, 1, -0.62f, -1),
        new(-1, 0.62f, 1, 0.7f),
        new(0.62f, -1, 0.68f, 1),
        new(1, -0.62f, -1, -0.7f),
        new(0.05f, 1, -0.05f, -1),
        new(-0.9f, 0.9f, 0.9f, -0.9f),
    ];

    public static readonly TapeRun[] Tangle =
    [
        new(0.9f, 0.85f, -0.95f, -0.35f),
        new(-0.65f, 1, -0.1f, -1),
        new(1, -0.8f, -1, -0.65f),
        new(0.35f, -1, 0.8f, 0.98f),
        new(-1, 0.3f, 1, -0.35f),
        new(-0.85f, -0.95f, 0.1f, 1),
        new(1, 0.35f, -1, 0.78f),
        new(-0.1f, 0.98f, 0.9f, -0.92f),
    ];
}
