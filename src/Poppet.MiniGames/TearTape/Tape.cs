namespace Poppet.MiniGames.TearTape;

/// <summary>A strip of tape. It lies along -x from its origin, and curls from its far end into a spiral.</summary>
public sealed class Tape : Component
{
    /// <summary>The layer of the strips' colliders.</summary>
    public const int Layer = 12;

    private const float HapticIntensity = 0.4f;
    private const float HapticSharpness = 0.3f;

    public TapeStrip StripRenderer = null!;
    public BoxCollider StripCollider = null!;

    /// <summary>The spiral's radius at its middle.</summary>
    public float a = 0.5f;

    /// <summary>How much the spiral's radius grows in one radian.</summary>
    public float b = 0.2f;

    /// <summary>The spiral's whole turn.</summary>
    public int degree = 1080;
    public int degreeGap = 20;

    private Vector3[] points = [];

    // For each point, its distance from the origin along the strip, and how far the spiral bends there.
    private float[] distances = [];
    private float[] angles = [];

    /// <summary>The strip has begun to roll or to unroll.</summary>
    public event Action? OnPeeling;

    /// <summary>How far a strip has been torn off.</summary>
    public enum TapeStatus
    {
        Unrolled,
        Rolling,
        Rolled,
    }

    public TapeStatus Status { get; private set; }

    /// <summary>The strip's place in its stack; the top one is 0.</summary>
    public int Index { get; private set; }

    public void Initialize(int index, bool spiral, float offsetY)
    {
        Index = index;
        Object.LocalPosition += Vector3.Up * offsetY;
        CreatePoints();
        Curl(spiral ? 1 : 0);
        Settle(spiral ? TapeStatus.Rolled : TapeStatus.Unrolled);
    }

    public void Roll(float duration, Action onComplete)
    {
        if (Status == TapeStatus.Unrolled)
        {
            Peel(0, 1, duration, TapeStatus.Rolled, onComplete);
        }
    }

    public void Unroll(float duration, Action onComplete)
    {
        if (Status == TapeStatus.Rolled)
        {
            Peel(1, 0, duration, TapeStatus.Unrolled, onComplete);
        }
    }

    public Vector3 GetPoint(int degrees) => (Vector2.FromAngle(degrees) * RadiusAt(degrees)).WithZ(0);

    /// <summary>Writes the strip's length to the log.</summary>
    public void GetLenght() => Log.Info($"The tape is {distances[^1]} long.");

    /// <summary>The length of the whole turns of an arc, at the radius that the spiral has at an angle.</summary>
    public float GetApproxLenght(int degrees, int arcDegree) => RadiusAt(degrees) * MathF.Tau * (arcDegree / 360);

    public void UpdateCollider() => (StripCollider.Center, StripCollider.Size) = StripRenderer.Mesh.Bounds;

    private float RadiusAt(int degrees) => a + b * float.DegreesToRadians(degrees);

    private void CreatePoints()
    {
        var count = (degree + degreeGap - 1) / degreeGap + 1;
        points = [.. Enumerable.Range(0, count).Select(i => GetPoint(Math.Max(0, degree - i * degreeGap)))];
        distances = [.. Enumerable.Range(0, count).Select(new Spline(points).DistanceOfPoint)];
        angles = new float[count];

        // The spiral stands on its outer end, so its first bend is measured from the tangent of a circle there.
        var heading = Vector2.FromAngle(degree - 90).WithZ(0);
        for (var i = 0; i < count - 1; i++)
        {
            var next = (points[i + 1] - points[i]).Normalized;
            angles[i] = float.RadiansToDegrees(MathF.Acos(MathF.Min(1, Vector3.Dot(heading, next))));
            heading = next;
        }
    }

    private void Peel(float from, float to, float duration, TapeStatus endStatus, Action onComplete)
    {
        Status = TapeStatus.Rolling;
        StripCollider.Enabled = false;
        Haptics.StartContinuous(HapticIntensity, HapticSharpness, duration, fallback: HapticPattern.None);
        OnPeeling?.Invoke();
        Tweens.Value(from, to, duration, Curl).Eased(Ease.Linear).For(this).Then(() =>
        {
            Settle(endStatus);
            onComplete();
        });
    }

    /// <summary>Winds up a share of the strip's length, from its far end.</summary>
    private void Curl(float share)
    {
        var stuckLength = (1 - share) * distances[^1];
        var heading = 180f;
        points[0] = Vector3.Zero;
        for (var i = 0; i < points.Length - 1; i++)
        {
            heading -= angles[i] * Scalar.InverseLerp(distances[i + 1], distances[i], stuckLength);
            points[i + 1] = points[i] + (Vector2.FromAngle(heading) * (distances[i + 1] - distances[i])).WithZ(0);
        }

        StripRenderer.Follow(points, stuckLength);
    }

    private void Settle(TapeStatus status)
    {
        Status = status;
        UpdateCollider();
        StripCollider.Enabled = true;
    }
}
