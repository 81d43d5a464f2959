/*
 * Keeps the set of touching pairs from one Scan to the next and reports them as meetings. A pair
 * enters the set when a solver contact names it and AreTouching confirms it by measuring the gap.
 * From then on the measurement alone keeps it there, so a contact the solver drops for a step does
 * not end the touch.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Poppet.Engine.Physics;

/// <summary>
/// Finds the colliders that touch. The solver's contacts only suggest them: it has some that it merely foresees, and
/// drops others for a step while a body settles.
/// </summary>
internal sealed class ContactWatch
{
    private const float TouchingGap = 0.02f;

    private readonly HashSet<(ConvexCollider First, ConvexCollider Second)> touching = [];

    public void Scan(List<SimulatedBody> bodies, List<Meeting> meetings)
    {
        // Known pairs go first, so a new one gets only its enter in this scan. Removing from a
        // HashSet while enumerating it is allowed.
        foreach (var (first, second) in touching)
        {
            if (AreTouching(first, second))
            {
                meetings.Add(new Meeting(MeetingKind.ContactStay, first, second));
            }
            else
            {
                touching.Remove((first, second));
            }
        }

        foreach (var body in bodies)
        {
            foreach (var contact in body.Solver.Contacts)
            {
                var key = contact.Handle.Data.Key;
                var (first, second) = (ColliderOf(contact.Body1, key), ColliderOf(contact.Body2, key));
                // Two listed bodies can both hold the same contact; the set lets it through once.
                if (!touching.Contains((first, second)) && AreTouching(first, second))
                {
                    touching.Add((first, second));
                    meetings.Add(new Meeting(MeetingKind.ContactEnter, first, second));
                }
            }
        }
    }

    private static bool AreTouching(ConvexCollider first, ConvexCollider second)
    {
        // InWorld uses the stored matrix, so both must catch up with their objects before the gap
        // is measured.
        first.Refresh();
        second.Refresh();
        return first.Simulated is not null
            && second.Simulated is not null
            && (first.Simulated.IsFree || second.Simulated.IsFree)
            && first.InWorld.IsWithin(TouchingGap, second.InWorld);
    }

    private static ConvexCollider ColliderOf(SolverBody body, ArbiterKey contact)
    {
        // One of the contact's two keys must belong to this body, or the index runs past its
        // shapes.
        var index = 0;
        while (body.Shapes[index].ShapeId != contact.Key1 && body.Shapes[index].ShapeId != contact.Key2)
        {
            index++;
        }

        return ((SimulatedShape)body.Shapes[index]).Collider;
    }
}
