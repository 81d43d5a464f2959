namespace Poppet.MiniGames.BoxTower;

/// <summary>A numbered box that slides to and fro until it is let fall.</summary>
public sealed class BoxPiece : Component, IContactListener
{
    private const float RestingSpeed = 0.1f;

    public MeshRenderer meshRenderer = null!;
    public RigidBody thisRigidbody = null!;
    public WorldLabel numberText = null!;

    /// <summary>The guide lines, which show while the box slides.</summary>
    public SceneObject lineParent = null!;

    private Vector2 border;
    private Direction direction;
    private float speed;

    /// <summary>The box has begun to touch something.</summary>
    public event Action? OnBumped;

    private enum Direction
    {
        Left,
        Right,
    }

    public bool IsMoving { get; private set; }

    public bool IsAtRest => thisRigidbody.Velocity.Length() + thisRigidbody.AngularVelocity.Length() < RestingSpeed;

    /// <summary>Starts the slide between two limits of local x, from the left one.</summary>
    public void Init(Mesh mesh, Vector2 border, float height, float scale, float speed, int number)
    {
        meshRenderer.Mesh = mesh;
        this.border = border;
        this.speed = speed;
        Object.At(border.X, height, 0).Scaled(scale);
        direction = Direction.Right;
        IsMoving = true;
        SetNumber(number);
    }

    public void SetNumber(int number) => numberText.Text = $"{number}";

    public void Put()
    {
        if (IsMoving)
        {
            IsMoving = false;
            thisRigidbody.IsKinematic = false;
            lineParent.SetActive(false);
        }
    }

    public void OnContactEnter(Collider other) => OnBumped?.Invoke();

    protected override void Update()
    {
        if (!IsMoving)
        {
            return;
        }

        Object.Position += Object.Right * (direction == Direction.Right ? speed : -speed) * Clock.DeltaTime;
        var x = Object.LocalPosition.X;
        direction = x >= border.Y ? Direction.Left : x <= border.X ? Direction.Right : direction;
    }
}
