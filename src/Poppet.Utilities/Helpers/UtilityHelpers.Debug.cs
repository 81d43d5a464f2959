/*
 * Draws wireframe shapes as line objects that are destroyed after a given time. The public methods
 * work out points and hand them to Draw, which adds one LineRenderer per call and does nothing
 * unless App.IsDebug is set. A closed shape repeats its first point at the end.
 */
namespace Poppet.Utilities.Helpers;

public static partial class UtilityHelpers
{
    /// <summary>Shapes drawn into the world for some seconds, in a game started with <c>--debug</c>.</summary>
    public static class Debug
    {
        private const float LineWidth = 0.03f;
        private const float NearlyParallel = 0.95f;

        public static void DrawCircle(
            Vector3 center, Vector3 normal, float radius, Color color, float duration, int segmentCount = 32)
        {
            if (segmentCount <= 0)
            {
                return;
            }

            // A cross product with a parallel vector is zero, so a normal close to vertical is
            // crossed with Right instead of Up. The test reads Y as a cosine and so expects a
            // normal of length 1.
            var reference = MathF.Abs(normal.Y) >= NearlyParallel ? Vector3.Right : Vector3.Up;
            var first = Vector3.Cross(normal, reference).Normalized;
            var second = Vector3.Cross(normal, first).Normalized;
            // One more angle than segments closes the ring: 4 segments give 0, 90, 180, 270 and
            // 360 degrees.
            var angles = Enumerable.Range(0, segmentCount + 1).Select(i => MathF.SinCos(MathF.Tau * i / segmentCount));
            Draw(color, duration, angles.Select(angle => center + (first * angle.Sin + second * angle.Cos) * radius));
        }

        /// <summary>A triangle that faces the main camera.</summary>
        public static void DrawArrowTip(
            Vector3 bottomPoint, Vector3 direction, float width, float length, Color color, float duration)
        {
            if (Camera.Main is { } camera)
            {
                var side = Vector3.Cross(direction, camera.Object.Forward).Normalized * width / 2;
                // The direction is not normalized here, so it must have length 1 for the tip to be
                // as long as asked.
                var tip = bottomPoint + direction * length;
                Draw(color, duration, tip, bottomPoint - side, bottomPoint + side, tip);
            }
        }

        public static void DrawArrow(
            Vector3 pivot, Vector3 direction, float length, float tipSize, Color color, float duration)
        {
            if (length < tipSize)
            {
                Log.Error("An arrow cannot be shorter than its tip.");
                return;
            }

            // The length includes the tip: length 5 with tip size 1 gives a shaft of 4.
            var neck = pivot + direction.Normalized * (length - tipSize);
            Draw(color, duration, pivot, neck);
            DrawArrowTip(neck, direction.Normalized, tipSize, tipSize, color, duration);
        }

        public static void DrawBounds(Bounds bounds, Color color, float duration)
        {
            var (min, max) = (bounds.Min, bounds.Max);
            // The corners go round the edge, so that joining neighbours draws no diagonal.
            Vector3[] floor = [min, min with { X = max.X }, max with { Y = min.Y }, min with { Z = max.Z }];
            Draw(color, duration, [.. floor, min]);
            Draw(color, duration, floor.Append(min).Select(corner => corner with { Y = max.Y }));
            foreach (var corner in floor)
            {
                Draw(color, duration, corner, corner with { Y = max.Y });
            }
        }

        private static void Draw(Color color, float duration, params IEnumerable<Vector3> points)
        {
            if (App.IsDebug)
            {
                var line = new LineRenderer { Width = LineWidth, Colors = new Gradient(color) };
                line.Points.AddRange(points);
                World.Add(line).Object.Destroy(MathF.Max(duration, Clock.DeltaTime / 2));
            }
        }
    }
}
