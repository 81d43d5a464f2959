using System.Text;

namespace Poppet.Engine.Physics;

/// <summary>Where a ray met a collider. After a miss every member is zero and there is no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;

    // A miss has no object to name, and whatever prints a hit, a log line or a debugger, must not throw.
    private bool PrintMembers(StringBuilder builder)
    {
        if (Collider is null)
        {
            builder.Append("Nothing");
            return true;
        }

        builder.Append($"Object = {Object}, Point = {Point}, Normal = {Normal}, Distance = {Distance}");
        return true;
    }
}
