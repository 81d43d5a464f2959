/*
 * Groups stateless helpers into nested static classes for numbers, segment tests, random values,
 * type lookup and plane vectors. The groups do not call each other. Reflection scans the
 * assemblies loaded in the current AppDomain again on each use and caches nothing, so its cost
 * grows with the loaded code.
 */
using System.Reflection;

namespace Poppet.Utilities.Helpers;

/// <summary>General helpers, in groups.</summary>
public static partial class UtilityHelpers
{
    /// <summary>Helpers for plain numbers.</summary>
    public static class Math
    {
        /// <summary>Carries a value from one range to another, without clamping.</summary>
        public static float ReMap(float value, float sourceMin, float sourceMax, float targetMin, float targetMax) =>
            float.Lerp(targetMin, targetMax, (value - sourceMin) / (sourceMax - sourceMin));
    }

    /// <summary>Geometric tests.</summary>
    public static class Physics
    {
        /// <summary>Where two segments cross as seen from above, at the height of the first.</summary>
        public static bool LineLineIntersection(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, out Vector3 hit)
        {
            // Height is dropped here, so segments that pass over one another still count as
            // crossing. For A from (0,0) to (4,0) and B from (1,-1) to (1,1), t is 0.25 and u is
            // 0.5, and the hit lies at x = 1.
            var (alongA, alongB, between) = ((a2 - a1).XZ, (b2 - b1).XZ, (b1 - a1).XZ);
            var denominator = Vector2.Cross(alongA, alongB);
            var t = Vector2.Cross(between, alongB) / denominator;
            var u = Vector2.Cross(between, alongA) / denominator;
            // Parallel segments, even overlapping ones, give a zero denominator and answer false.
            // The float divisions above do not throw then, but their results are useless. Touching
            // at an end counts, as 0 and 1 are included.
            var crosses = denominator != 0 && t is >= 0 and <= 1 && u is >= 0 and <= 1;
            hit = crosses ? Vector3.Lerp(a1, a2, t) : Vector3.Zero;
            return crosses;
        }
    }

    /// <summary>Random values beyond the engine's uniform ones.</summary>
    public static class Random
    {
        /// <summary>
        /// Puts each end of a range 3.5 sigmas from the mean, so that only about one value in two
        /// thousand needs clamping.
        /// </summary>
        private const float SigmasInARange = 7;

        /// <summary>
        /// Each read draws a new value, so keep the result in a local if it is needed twice. The
        /// same holds for Sign and Bool.
        /// </summary>
        public static Vector2 OnUnitCircle => Vector2.FromAngle(Rng.Range(0f, 360f));

        public static int Sign => Bool ? 1 : -1;

        public static bool Bool => Rng.Range(0, 2) == 0;

        /// <summary>Uses the polar form of the Box-Muller transform.</summary>
        public static float GetGaussianDistributedRandom(float mean, float sigma)
        {
            while (true)
            {
                var point = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
                // Only points inside the unit circle, without its centre, are kept: the formula
                // divides by s, and above 1 the root would be of a negative number. About 79% of
                // tries pass. The point (0.5, 0.5) has s = 0.5 and yields about 0.83 sigma above
                // the mean.
                if (point.LengthSquared() is > 0 and < 1 and var s)
                {
                    return point.X * MathF.Sqrt(-2 * MathF.Log(s) / s) * sigma + mean;
                }
            }
        }

        /// <summary>
        /// From 0 to 14 the mean is 7 and sigma is 2. Values beyond the range land exactly on its
        /// ends.
        /// </summary>
        public static float GetGaussianDistributedRange(float min, float max) =>
            float.Clamp(GetGaussianDistributedRandom((min + max) / 2, (max - min) / SigmasInARange), min, max);
    }

    /// <summary>Finding and building types among all loaded code.</summary>
    public static class Reflection
    {
        /// <summary>
        /// Evaluated lazily, so each enumeration also sees assemblies loaded since the last one.
        /// </summary>
        internal static IEnumerable<Type> AllTypes => AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes);

        /// <summary>Every subclass, once for each of the base types that it derives from.</summary>
        public static List<Type> GetInheritedClassTypes(params Type[] baseTypes) =>
        [
            .. from type in AllTypes
               from baseType in baseTypes
               where type.IsSubclassOf(baseType)
               select type,
        ];

        public static T? CreateInstanceFromTypeName<T>(string typeFullName, object?[] constructorParameters) =>
            CreateInstanceFromTypeName<T>(typeFullName, "", constructorParameters);

        /// <summary>
        /// The fallback is looked up only if the first name finds no type. With neither found the
        /// result is default, but a type without a matching constructor, or one that cannot be cast
        /// to T, throws.
        /// </summary>
        public static T? CreateInstanceFromTypeName<T>(
            string typeFullName, string fallbackTypeFullName, object?[] constructorParameters) =>
            (FindType(typeFullName) ?? FindType(fallbackTypeFullName)) is { } type
                ? (T?)Activator.CreateInstance(type, constructorParameters)
                : default;

        private static IEnumerable<Type> LoadableTypes(Assembly assembly)
        {
            try
            {
                return assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException partly)
            {
                // Types holds null for each type that failed to load, and OfType drops those. One
                // broken assembly thus does not end the whole scan.
                return partly.Types.OfType<Type>();
            }
        }

        /// <summary>
        /// The name needs its namespace. If several assemblies hold the type, the first one listed
        /// wins.
        /// </summary>
        private static Type? FindType(string fullName) => string.IsNullOrEmpty(fullName)
            ? null
            : AppDomain.CurrentDomain.GetAssemblies()
                .Select(assembly => assembly.GetType(fullName))
                .FirstOrDefault(type => type is not null);
    }

    /// <summary>Vectors within a plane. Angles are in radians, but Euler angles in degrees.</summary>
    public static class Vector
    {
        public static float DistanceXY(Vector3 a, Vector3 b) => Vector2.Distance(a.XY, b.XY);

        public static float DistanceXZ(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ, b.XZ);

        public static Vector3 AngleToDirectionXY(float radians) => new(MathF.Cos(radians), MathF.Sin(radians), 0);

        /// <summary>
        /// The angle runs from the X axis towards Z, so a quarter turn gives (0, 0, 1).
        /// DirectionXZToAngle reverses this, with results from -π to π.
        /// </summary>
        public static Vector3 AngleToDirectionXZ(float radians) => new(MathF.Cos(radians), 0, MathF.Sin(radians));

        public static float DirectionXYToAngle(Vector3 direction) => MathF.Atan2(direction.Y, direction.X);

        public static float DirectionXZToAngle(Vector3 direction) => MathF.Atan2(direction.Z, direction.X);

        public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
            pivot + rotation * (point - pivot);

        public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 eulerAngles) =>
            RotatePointAroundPivot(point, pivot, Quaternion.Euler(eulerAngles));

        /// <summary>A figure eight, traced once as the factor goes from 0 to 1.</summary>
        public static Vector2 SampleFromEightShape(Vector2 shapeSize, float factor) =>
            shapeSize * new Vector2(MathF.Sin(MathF.Tau * factor), -MathF.Sin(2 * MathF.Tau * factor));
    }
}
