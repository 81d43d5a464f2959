namespace Poppet.Engine.Maths;

/// <summary>A half line. Its direction is made of length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through a point; null when it runs along or away from it.</summary>
    public Vector3? MeetPlane(Vector3 pointOnPlane, Vector3 normal)
    {
        var distance = Vector3.Dot(pointOnPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? PointAt(distance) : null;
    }
}
