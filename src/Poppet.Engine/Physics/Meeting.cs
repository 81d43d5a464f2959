/*
 * Carries what a physics step noticed to the components that listen, once the step has gathered
 * all its meetings. Each meeting is told from both sides, with the opposite collider as the
 * argument.
 */
namespace Poppet.Engine.Physics;

internal enum MeetingKind
{
    TriggerEnter,
    ContactEnter,
    ContactStay,
}

/// <summary>Something that happened between two colliders, kept until the step is over and listeners may act.</summary>
internal readonly record struct Meeting(MeetingKind Kind, Collider First, Collider Second)
{
    public void Announce()
    {
        Tell(First, Second);
        Tell(Second, First);
    }

    private void Tell(Collider own, Collider other)
    {
        Tell(own.Object, other);
        // A collider apart from its body's object is reported to that object too; where both are
        // one object, it hears only once.
        if (own.Body is { } body && body.Object != own.Object)
        {
            Tell(body.Object, other);
        }
    }

    private void Tell(SceneObject owner, Collider other)
    {
        var components = owner.Components;
        // Both conditions are read again on each pass, because a listener may remove components or
        // switch the object off.
        for (var i = 0; i < components.Count && owner.ActiveInHierarchy; i++)
        {
            if (components[i] is (ITriggerListener or IContactListener) and { IsRunning: true })
            {
                Guard.Run(static call => Deliver(call.Kind, call.To, call.other), (Kind, To: components[i], other));
            }
        }
    }

    private static void Deliver(MeetingKind kind, Component component, Collider other)
    {
        switch (kind)
        {
            // A component may implement only one of the two interfaces, so a failed cast skips it.
            case MeetingKind.TriggerEnter:
                (component as ITriggerListener)?.OnTriggerEnter(other);
                break;
            case MeetingKind.ContactEnter:
                (component as IContactListener)?.OnContactEnter(other);
                break;
            case MeetingKind.ContactStay:
                (component as IContactListener)?.OnContactStay(other);
                break;
        }
    }
}
