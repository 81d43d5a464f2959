/*
 * Models the two kinds of obstacle and the words painted on the road. Jellies and SpikedRoller
 * make new scene objects at each call, but draw on meshes that are built once and then shared.
 * Both pass their moving parts to Obstacle, which adds the mat, the sign, the collider and the tag
 * that tells the kinds apart. Looping keeps the parts in motion.
 */
using Poppet.Game.Localization;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.FidgetHop;

/// <summary>What lies across the road: wobbly jellies that only stun, and steel spikes that end the run.</summary>
public static class HopObstacles
{
    /// <summary>The paving, as seen from an obstacle's origin.</summary>
    private const float Ground = Road.Level - 0.5f;
    /// <summary>
    /// The look is turned round here and the whole obstacle again by LevelCreator, so the two half
    /// turns cancel out. The sign at -3.6 therefore lies before the obstacle on the road, where the
    /// hand comes to it first.
    /// </summary>
    private const float SignDistance = 3.6f;

    /// <summary>
    /// Pairs of radius and height from the foot upwards; the last radius is 0, which closes the
    /// top.
    /// </summary>
    private static readonly Vector2[] JellyProfile =
        Stroke.Straight((1.1, 0), (1.1, 0.25), (0.98, 0.55), (0.9, 1), (0.68, 1.4), (0.35, 1.62), (0, 1.68));

    private static Mesh Jelly => field ??= Solid.Join(
            Solid.Lathe(JellyProfile, sides: 16).Graded(Vector3.Up, Palette.Leaf, Palette.Lime),
            Faces.OnBall(radius: 0.95f, width: 1.3f).Rotated(22, 0, 0).At(0, 0.65f, 0))
        .ToMesh();

    /// <summary>
    /// Six rings sit from -2.3 to 2.3 along the axle. A ring has five spikes 72 degrees apart, so
    /// turning each ring 36 degrees further sets its spikes between those of its neighbour. The
    /// last rotation lays the axle across the road.
    /// </summary>
    private static Mesh Roller => field ??= Solid.Join(
            Solid.Cylinder(0.5f, 5.8f, sides: 12).Painted(Palette.Slate),
            Solid.Repeat(6, i => SpikeRing.Rotated(0, 36 * i, 0).At(0, 0.92f * (i - 2.5f), 0)))
        .Rotated(0, 0, 90)
        .ToMesh();

    private static Mesh Posts => field ??= Solid.Cylinder(0.42f, 2.1f, bevel: 0.15f, sides: 12)
        .Striped(new Vector3(0.5f, 1, 0), Palette.Ink, Palette.Lemon, Palette.Ink, Palette.Lemon, Palette.Ink)
        .At(3.05f, 1, 0)
        .Mirrored()
        .ToMesh();

    /// <summary>
    /// The spikes start 0.4 from the axle and are 0.8 long, so their tips reach 1.2, the height at
    /// which SpikedRoller hangs the axle: they just touch the ground.
    /// </summary>
    private static Solid SpikeRing => Solid.Lathe(Stroke.Straight((0.3, 0), (0.15, 0.4), (0, 0.8)), sides: 8)
        .Graded(Vector3.Up, Palette.Silver, Palette.White)
        .At(0, 0.4f, 0)
        .Rotated(90, 0, 0)
        .Around(5);

    public static SceneObject Jellies()
    {
        var material = Materials.Jelly();
        var jellies = Enumerable.Range(-1, 3).Select(i =>
        {
            var jelly = RunnerScenery.Prop(Jelly, material).At(2.15f * i, 0, 0);
            return Looping(jelly, 0.9f, t =>
            {
                // The phase shift of 0.6 per jelly keeps the three out of step. Height changes
                // twice as much as width, which roughly keeps the volume: at 0.07 it is 1.07 *
                // 1.07 * 0.86, or about 0.98.
                var squash = 0.07f * float.SinPi(2 * t + 0.6f * i);
                jelly.Scaled(1 + squash, 1 - 2 * squash, 1 + squash);
            });
        });
        return Obstacle(HopTags.SoftObstacle, Palette.Forest, [.. jellies]);
    }

    public static SceneObject SpikedRoller()
    {
        var roller = RunnerScenery.Prop(Roller, Materials.Metal()).At(0, 1.2f, 0);
        Looping(roller, 1.6f, t => roller.Turned(-360 * t, 0, 0));
        return Obstacle(HopTags.HardObstacle, Palette.Cherry, roller, RunnerScenery.Prop(Posts, Materials.Plastic()));
    }

    /// <summary>Words painted on the road.</summary>
    public static WorldLabel Sign(string key, Color colour) => Localized
        .Of(key, text => new WorldLabel(text, 1.3f, TextStyles.Outlined(colour)) { Box = new Vector2(6, 1.8f) })
        .Turned(90, 0, 0)
        .Scaled(1, 1.5f, 1);

    // Obstacles are placed facing the hand, so what is modelled facing the viewer is turned round.
    private static SceneObject Obstacle(string tag, Color colour, params SceneObject[] parts)
    {
        // The colour is the cache key, so the mesh may depend on nothing else that varies.
        var mat = MeshCache.Get(colour, () => Solid.Flat(Outline.Rectangle(6.6f, 3, 0.6f)).LaidFlat().Painted(colour));
        var look = new SceneObject("Look")
        {
            parts,
            RunnerScenery.Prop(mat, Materials.Matte()).At(0, 0.02f, 0),
            Sign("LetGo", colour).At(0, 0.06f, -SignDistance),
        };
        return new SceneObject(tag) { new BoxCollider(Road.Width, 3.4f, 1), look.At(0, Ground, 0).Turned(0, 180, 0) }
            .Tagged(tag);
    }

    private static SceneObject Looping(SceneObject part, float seconds, Action<float> pose) =>
        part.Add(new Animator(new Clip("Idle", seconds, pose) { Loops = true })).Object;
}
