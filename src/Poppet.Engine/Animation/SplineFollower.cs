namespace Poppet.Engine.Animation;

/// <summary>Carries its object along a spline that lies in its parent's space, facing the way it goes.</summary>
public sealed class SplineFollower(Spline spline) : Component
{
    public event Action? EndReached;

    public bool IsFollowing { get; set; }

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far to the right of the path and above it the object rides.</summary>
    public Vector2 Offset { get; set; }

    public float Distance { get; private set; }

    /// <summary>Puts the object so far along the path, without reporting its end.</summary>
    public void PlaceAt(float distance)
    {
        Distance = Math.Clamp(distance, 0, spline.Length);
        var rotation = Quaternion.Looking(spline.DirectionAt(Distance));
        Object.LocalRotation = rotation;
        Object.LocalPosition = spline.PositionAt(Distance) + rotation * new Vector3(Offset, 0);
    }

    protected override void Update()
    {
        if (!IsFollowing)
        {
            return;
        }

        var wasUnderWay = Distance < spline.Length;
        PlaceAt(Distance + Speed * Clock.DeltaTime);
        if (wasUnderWay && Distance >= spline.Length)
        {
            EndReached?.Invoke();
        }
    }
}
