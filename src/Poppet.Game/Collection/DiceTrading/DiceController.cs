namespace Poppet.Game.Collection.DiceTrading;

/// <summary>Rolls a real die, and reads it by the name of the face collider that is uppermost once it rests.</summary>
public sealed class DiceController : Component
{
    private const float ReadDelay = 1;
    private const float RayLift = 0.1f;
    private const float RestingSpeed = 1e-5f;

    private RigidBody rigidbody = null!;
    private bool waitingDice;
    private bool hasMoved;
    private Tween? reading;

    public event Action<int>? OnDiceRolled;

    public event Action? OnDiceThrown;

    /// <summary>It carries a rigid body.</summary>
    public required SceneObject Dice { get; init; }

    public Vector3 Force { get; set; }

    /// <summary>The most that a roll twists the die about each axis.</summary>
    public Vector3 Torque { get; set; }

    public float RayLength { get; set; } = 0.115f;

    public void Roll()
    {
        reading?.Kill();
        waitingDice = true;
        hasMoved = false;
        rigidbody.AddForce(Force);
        rigidbody.AddTorque(Torque * new Vector3(Rng.Value, Rng.Value, Rng.Value));
        OnDiceThrown?.Invoke();
    }

    /// <summary>Reports the number on top, or rolls again if none is.</summary>
    public void FindFaceUp()
    {
        var ray = new Ray(Dice.Position + Vector3.Up * RayLift, Vector3.Down);
        if (PhysicsWorld.Raycast(ray, out var hit, RayLength) && int.TryParse(hit.Object.Name, out var value))
        {
            OnDiceRolled?.Invoke(value);
        }
        else
        {
            Roll();
        }
    }

    protected override void Awake() => rigidbody = Dice.Require<RigidBody>();

    protected override void Update()
    {
        if (!waitingDice)
        {
            return;
        }

        var isAtRest = rigidbody.Velocity.Length() < RestingSpeed && rigidbody.AngularVelocity.Length() < RestingSpeed;
        hasMoved |= !isAtRest;
        if (hasMoved && isAtRest)
        {
            waitingDice = false;
            reading = Tweens.After(ReadDelay, FindFaceUp).For(this);
        }
    }
}
