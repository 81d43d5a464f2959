namespace Poppet.Engine.Physics;

/// <summary>A component that is told when a trigger and a solid collider meet, one of them being its object's.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>A component that is told what its object's solid colliders touch, when either side moves freely.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other)
    {
    }

    /// <summary>Called in every later physics step for as long as the two touch, also at rest.</summary>
    void OnContactStay(Collider other)
    {
    }
}
