using Poppet.Testing;

namespace Poppet.Dev.Bench;

/// <summary>The cost of a crowded scene's logic: 2,000 objects, of which 500 are being tweened.</summary>
internal static class TweenBench
{
    private const int Groups = 500;
    private const int ChildrenInGroup = 3;

    [Benchmark("tweens")]
    public static void Tweens(Meter meter)
    {
        using var world = new TestWorld();
        for (var i = 0; i < Groups; i++)
        {
            var group = World.Add(new SceneObject
            {
                new Watcher(),
                Enumerable.Range(0, ChildrenInGroup).Select(child => new Watcher().At(child, 0, 0)),
            });
            Animate(group, i).Looped(Loop.Yoyo);
        }

        meter.Measure("tweens", world, frames: 1500);
    }

    private static Tween Animate(SceneObject group, int number) => (number % 4) switch
    {
        0 => group.MoveTo(Rng.InsideUnitSphere, 1),
        1 => group.SpinBy(new Vector3(0, 360, 0), 2),
        2 => group.ScaleTo(2, 0.5f).Eased(Ease.OutBack),
        _ => new Sequence().Append(group.JumpTo(Vector3.One, 2, 0.4f)).Append(group.ShakeScale(0.2f, 0.5f)),
    };

    /// <summary>
    /// Asks for its place in the world each frame, as a renderer would, so that no transform stays lazy.
    /// </summary>
    private sealed class Watcher : Component
    {
        protected override void LateUpdate() => _ = Object.LocalToWorld;
    }
}
