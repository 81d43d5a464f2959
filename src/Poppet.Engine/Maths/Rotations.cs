namespace Poppet.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles are applied about z, then x, then y; in <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Each angle is in [0, 360). Straight up or down, all of the turn is given to y.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = forward.XZ.Length();
                var pitch = Bearing(-forward.Y, level);
                return level < 1e-4f
                    ? new Vector3(pitch, Bearing(-right.Z, right.X), 0)
                    : new Vector3(pitch, Bearing(forward.X, forward.Z), Bearing(right.Y, up.Y));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z));

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>Points the z axis along a direction, with the y axis as near to up as it can be.</summary>
        public static Quaternion Looking(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
            {
                axis = Vector3.Cross(from, Math.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            }

            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>The angle of the shortest turn between two rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2 * float.RadiansToDegrees(MathF.Atan2(turn.AsVector4().AsVector3().Length(), Math.Abs(turn.W)));
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 Placing(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    extension(in Matrix4x4 matrix)
    {
        /// <summary>How much the matrix stretches along its most stretched axis.</summary>
        public float LargestScale => MathF.Sqrt(
            Math.Max(matrix.X.LengthSquared(), Math.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));
    }

    // Rounding keeps float noise around zero from being read back as 359.99997.
    private static float Bearing(float sin, float cos) =>
        Scalar.Repeat(MathF.Round(float.RadiansToDegrees(MathF.Atan2(sin, cos)), 4), 360);
}
