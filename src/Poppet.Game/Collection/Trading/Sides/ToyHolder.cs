namespace Poppet.Game.Collection.Trading.Sides;

/// <summary>
/// Catches a side's toys over its mat and keeps them there, for as long as its box is switched on. Solid walls could
/// not: one high enough to hold a pile would also keep out the next throw.
/// </summary>
public sealed class ToyHolder(PlayerControllerBase side, BoxCollider box) : Component
{
    /// <summary>The share of its sideways speed and its spin that a toy in the box loses in a second.</summary>
    private const float Braking = 7;

    private const float SpinBraking = 1.2f;

    /// <summary>How far in from the box's sides the middle of a toy stays.</summary>
    private const float Inset = 0.8f;

    /// <summary>The speed at which a toy is sent back, for each unit that it has strayed.</summary>
    private const float Stiffness = 4;

    private const float FastestReturn = 3;
    private const float Slack = 0.1f;

    protected override void FixedUpdate()
    {
        if (!box.Enabled)
        {
            return;
        }

        var area = box.Bounds;
        for (var i = 0; i < side.ThrownObjects.Count; i++)
        {
            if (side.ThrownObjects[i].Body is { IsKinematic: false } body)
            {
                Hold(body, area);
            }
        }
    }

    private static void Hold(RigidBody body, Bounds area)
    {
        var (position, velocity) = (body.Position, body.Velocity);
        if (area.Contains(position))
        {
            velocity -= velocity with { Y = 0 } * (Braking * Clock.PhysicsStep);
            body.AngularVelocity *= 1 - SpinBraking * Clock.PhysicsStep;
        }

        var offset = position - area.Center;
        var room = area.Size / 2 - new Vector3(Inset);
        body.Velocity =
            new Vector3(Inwards(velocity.X, offset.X, room.X), velocity.Y, Inwards(velocity.Z, offset.Z, room.Z));
    }

    /// <summary>Along one axis: a toy that has strayed may only move back.</summary>
    private static float Inwards(float speed, float offset, float room)
    {
        var strayed = MathF.Abs(offset) - room;
        if (strayed <= 0)
        {
            return speed;
        }

        var back = -MathF.Sign(offset);
        return back * MathF.Max(speed * back, Math.Clamp((strayed - Slack) * Stiffness, 0, FastestReturn));
    }
}
