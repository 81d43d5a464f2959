namespace Poppet.Engine.Particles;

/// <summary>The way that its object has lately come, starting at the object.</summary>
public sealed class TrailRenderer : Ribbon
{
    private readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>The seconds for which the trail stays where the object has been.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>How far the object moves before the trail gains a point.</summary>
    public float Spacing { get; set; } = 0.05f;

    public override int Count => marks.Count + (IsPastLastMark ? 1 : 0);

    // Two points in one place would give the ribbon no direction there.
    private bool IsPastLastMark => marks is [.., var last] && last.Position != Object.Position;

    public void Clear() => marks.Clear();

    protected override Vector3 PointAt(int index) => index == 0 ? Object.Position : marks[Count - 1 - index].Position;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void LateUpdate()
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time > Lifetime)
        {
            marks.RemoveAt(0);
        }

        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Object.Position) >= Spacing)
        {
            marks.Add((Object.Position, Clock.Time));
        }
    }
}
