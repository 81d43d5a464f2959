/*
 * Builds the knife's two meshes once and moves them by code: each clip turns its time, 0 to 1,
 * into a lift, and Pose turns the lift into height and tilt. The cut and hit clips bear the names
 * by which GameLogic plays them.
 */
namespace Poppet.MiniGames.FruitCutting;

/// <summary>A cook's knife and its moves. Its edge runs along the x axis, with the handle to the right.</summary>
internal static class KnifeModel
{
    private const float CutSeconds = 0.34f;
    private const float HitSeconds = 0.6f;
    private const float HitMoment = 0.8f;
    private const float RestingTilt = 4;

    /// <summary>
    /// The white edge covers y below 0.2 and widens towards the tip: at x = -1.2 it reaches 0.2 +
    /// 0.35 * 1 = 0.55.
    /// </summary>
    private static Mesh Blade => field ??= Solid.Extrude(
            Outline.Smooth(
                (-1.75, 0.72), (-1.75, 0.72), (-1.2, 0.2), (-0.3, 0.02),
                (0.95, 0), (0.95, 0), (0.95, 0.9), (0.95, 0.9), (-0.6, 0.9)),
            depth: 0.08f,
            bevel: 0.03f)
        .Painted(Palette.Silver.Lighter(0.25f))
        .Painted(Palette.White, where: point => 0.2f - point.Y + 0.35f * MathF.Max(0, -0.2f - point.X))
        .ToMesh();

    private static Mesh Handle => field ??= Solid.Join(
        Solid.Box(0.16f, 0.52f, 0.26f, 0.07f).At(1, 0.67f, 0).Painted(Palette.Gold),
        Solid.Box(1.25f, 0.42f, 0.28f, 0.13f).At(1.65f, 0.69f, 0).Painted(Palette.Berry),
        Solid.Repeat(3, i => Solid.Ellipsoid(0.13f, 0.13f, 0.33f, 10).At(1.32f + 0.32f * i, 0.69f, 0)),
        Faces.Happy(0.95f).At(-0.05f, 0.55f, -0.045f)).ToMesh();

    /// <summary>The knife, whose last blow goes down to a board at the given height.</summary>
    public static Animator Create(float boardTop)
    {
        var steel = Materials.Plastic();
        steel.Emission = new Color(0.12f, 0.15f, 0.14f);
        var knife = new SceneObject("Blade") { new Model(Blade, steel), new Model(Handle, Materials.Plastic()) };
        var dust = Emitters.Puff(Palette.Cream).At(0, boardTop, 0);
        // The cut is one sine wave: up 0.3 at a quarter, through 0 at half time, when GameLogic
        // cuts the piece, and down 0.3 at three quarters.
        return new Animator(
            new Clip("Rest", 1, _ => Pose(0)),
            new Clip(GameLogic.CutClip, CutSeconds, t => Pose(0.3f * float.SinPi(2 * t))),
            new Clip(GameLogic.HitClip, HitSeconds, Hit) { Events = [(HitMoment, Land)] })
            .With(knife, dust);

        // The tilt stops following the lift below -0.1: a lift of 0.3 gives 4 - 7.2 = -3.2
        // degrees, -0.1 or less gives 6.4.
        void Pose(float lift) => knife.At(0, lift, 0).Turned(0, 0, RestingTilt - 24 * MathF.Max(lift, -0.1f));

        // Rises to a lift of 1 by t = 0.6, then drops to the board by 0.8, when Land is due.
        void Hit(float t) =>
            Pose(float.Lerp(Ease.OutQuad.Between(0, 0.6f, t), boardTop, Ease.InQuad.Between(0.6f, HitMoment, t)));

        void Land()
        {
            dust.Play();
            Speaker.Play(Rng.Pick(Sounds.HardDrops));
        }
    }
}
