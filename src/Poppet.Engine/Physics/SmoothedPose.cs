namespace Poppet.Engine.Physics;

/// <summary>A position and a rotation in world space.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(SceneObject target) => new(target.Position, target.Rotation);
}

/// <summary>A body's last two poses. Frames and physics steps do not line up, so it is drawn between the two.</summary>
internal sealed class SmoothedPose
{
    private Pose previous;
    private Pose current;
    private Pose? shown;

    public bool IsUnderWay => previous != current;

    /// <summary>The way back to where the body was before the last step.</summary>
    public Vector3 Trail => previous.Position - current.Position;

    /// <summary>The true pose, after taking over whatever other code has done to the object since it was drawn.</summary>
    public Pose Read(SceneObject target)
    {
        var actual = Pose.Of(target);
        if (actual.Position != shown?.Position)
        {
            current = current with { Position = actual.Position };
            previous = previous with { Position = actual.Position };
        }

        if (actual.Rotation != shown?.Rotation)
        {
            current = current with { Rotation = actual.Rotation };
            previous = previous with { Rotation = actual.Rotation };
        }

        shown = actual;
        return current;
    }

    /// <summary>Puts the object at the true pose, from which the coming step starts.</summary>
    public void Arrive(SceneObject target)
    {
        Show(target, 1);
        previous = current;
    }

    public void Advance(SceneObject target, Pose next)
    {
        Read(target);
        current = next;
        Show(target, 1);
    }

    public void Show(SceneObject target, float progress)
    {
        if (!IsUnderWay)
        {
            return;
        }

        Read(target);
        target.Position = Vector3.Lerp(previous.Position, current.Position, progress);
        if (previous.Rotation != current.Rotation)
        {
            target.Rotation = Quaternion.Lerp(previous.Rotation, current.Rotation, progress);
        }

        shown = Pose.Of(target);
    }

    public void Forget()
    {
        previous = current;
        shown = null;
    }
}
