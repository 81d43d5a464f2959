/*
 * Records trigger and contact events for tests to read: entering adds the other object's name in
 * order of arrival, repeats included, while staying is only counted.
 */
namespace Poppet.Engine.Tests.Physics;

/// <summary>Writes down the names of what its object meets.</summary>
internal sealed class Witness : Component, ITriggerListener, IContactListener
{
    public List<string> Entered { get; } = [];

    public List<string> Touched { get; } = [];

    public int Stays { get; private set; }

    public void OnTriggerEnter(Collider other) => Entered.Add(other.Object.Name);

    public void OnContactEnter(Collider other) => Touched.Add(other.Object.Name);

    public void OnContactStay(Collider other) => Stays++;
}
