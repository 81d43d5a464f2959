namespace Poppet.Art.Things;

/// <summary>One finger of a <see cref="CartoonHand"/>, hinged at its knuckle and at its middle.</summary>
public sealed class CartoonFinger : SceneObject
{
    private const float KnuckleBend = 72;
    private const float JointBend = 105;

    internal CartoonFinger(Material skin, Vector3 knuckle, float spread, float length, float radius)
        : base("Finger")
    {
        var bone = new Vector3(0, 0, (length - radius) / 2);
        // Each part grows out of the one before it, the first out of the palm, and neither shows the ball at its root.
        var mesh = MeshCache.Get(
            (length, radius), () => Solid.Limb(Vector3.Zero, bone, radius, radius, isRooted: true));
        Tip = new SceneObject("Tip") { LocalPosition = bone + new Vector3(0, 0, radius) };
        Joint = new Model(mesh, skin, "Joint") { Tip };
        Joint.LocalPosition = bone;
        Add(new MeshRenderer(mesh, skin));
        Add(Joint);
        LocalPosition = knuckle;
        Spread = spread;
    }

    public SceneObject Joint { get; }

    public SceneObject Tip { get; }

    /// <summary>From 0, straight, to 1, tucked into the palm.</summary>
    public float Curl
    {
        get;
        set
        {
            field = value;
            Pose();
        }
    }

    /// <summary>How far the finger is turned towards the little finger's side, in degrees.</summary>
    public float Spread
    {
        get;
        set
        {
            field = value;
            Pose();
        }
    }

    private void Pose()
    {
        LocalRotation = Quaternion.Euler(Curl * KnuckleBend, Spread, 0);
        Joint.LocalRotation = Quaternion.Euler(Curl * JointBend, 0, 0);
    }
}
