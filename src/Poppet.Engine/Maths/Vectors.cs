namespace Poppet.Engine.Maths;

/// <summary>What the game needs of <see cref="Vector3"/> in a left-handed world with y up and z away.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length one, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : default;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;

        /// <summary>Mixes with the amount kept to 0..1.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float amount) =>
            Vector3.Lerp(from, to, Scalar.Clamp01(amount));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>The angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

        /// <summary>One step of a critically damped spring that arrives in about the smooth time.</summary>
        public static Vector3 SmoothDamp(
            Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float deltaTime)
        {
            var stiffness = 2 / Math.Max(smoothTime, 1e-4f);
            var decay = MathF.Exp(-stiffness * deltaTime);
            var offset = from - to;
            var drift = (velocity + offset * stiffness) * deltaTime;
            velocity = (velocity - drift * stiffness) * decay;
            return to + (offset + drift) * decay;
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.WithZ(0).Normalized.XY;

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 ClampLength(float max) => vector.WithZ(0).ClampLength(max).XY;

        /// <summary>The turn from one direction to another in radians, positive when anticlockwise.</summary>
        public static float Turn(Vector2 from, Vector2 to) =>
            MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));

        /// <summary>The unit vector at an angle in degrees, anticlockwise from the x axis.</summary>
        public static Vector2 FromAngle(float degrees)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            return new Vector2(cos, sin);
        }
    }
}
