namespace Poppet.Art.Staging;

/// <summary>
/// Everything around a level's subject: a camera that frames it clear of the HUD, a backdrop, lights, and the soft
/// shadow under it or behind it.
/// </summary>
public sealed class Stage : SceneObject
{
    /// <summary>The part of the view that the HUD and a level's buttons leave free.</summary>
    public static readonly Rect ClearOfHud = new(0.05f, 0.14f, 0.9f, 0.61f);

    /// <summary>Below this pitch the floor is seen edge on, so the shadow falls on a wall instead.</summary>
    private const float WallPitch = 8;
    private const float ShadowGap = 0.02f;

    /// <summary>Built with the stage, so that a win in play only fires it.</summary>
    private ConfettiCannons? confetti = new();

    /// <param name="backdrop">What fills the view behind the subject.</param>
    /// <param name="subject">The box that must be in view. Its bottom is the floor.</param>
    /// <param name="pitch">How far the camera looks down, from 0 (level, along +z) to 90 (straight down).</param>
    /// <param name="yaw">How far the camera is turned to the right.</param>
    /// <param name="rig">The lights; daylight unless given.</param>
    /// <param name="fieldOfView">The camera's vertical angle of view.</param>
    public Stage(
        Backdrop backdrop, Bounds subject, float pitch = 60, float yaw = 0, LightRig? rig = null, float fieldOfView = 35)
        : base("Stage")
    {
        Camera = Spawn(new Camera { FieldOfView = fieldOfView, Sky = backdrop.ToSky() }.Turned(pitch, yaw, 0));
        Camera.Layers = LayerMask.AllBut(Canvas.UILayer);
        Lights = (rig ?? LightRig.Daylight).Hang(Camera.Object);
        Shadows = Spawn(ShadowsFor(subject, backdrop.Shadow, onWall: pitch < WallPitch));
        Frame(subject, ClearOfHud);
    }

    public Camera Camera { get; }

    public Light[] Lights { get; }

    public ContactShadows Shadows { get; }

    /// <summary>Fills the view with confetti, for a win.</summary>
    public void Celebrate()
    {
        var cannons = confetti ?? new ConfettiCannons();
        confetti = null;
        Camera.Object.Spawn(cannons).Fire(Camera);
        Speaker.Play(Sounds.Sparkle);
    }

    /// <summary>Moves the camera, without turning it, until the box just fits into a part of the view.</summary>
    public Stage Frame(Bounds subject, Rect viewport)
    {
        var rotation = Camera.Object.LocalRotation;
        var halfView = new Vector2((float)Screen.Width / Screen.Height, 1) * float.TanPi(Camera.FieldOfView / 360);
        var lowSlope = (2 * viewport.Min - Vector2.One) * halfView;
        var highSlope = (2 * viewport.Max - Vector2.One) * halfView;

        // Each corner bounds the camera's sideways place from both sides; the bounds meet where the box just fits.
        var (atLeast, atMost) = (Vector2.NegativeInfinity, Vector2.PositiveInfinity);
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var seen = Quaternion.Conjugate(rotation) * (subject.Min + subject.Size * side);
            atLeast = Vector2.Max(atLeast, seen.XY - highSlope * seen.Z);
            atMost = Vector2.Min(atMost, seen.XY - lowSlope * seen.Z);
        }

        var nearest = (atMost - atLeast) / (highSlope - lowSlope);
        var depth = MathF.Min(nearest.X, nearest.Y);
        Camera.At(rotation * ((atLeast + atMost + (highSlope + lowSlope) * depth) / 2).WithZ(depth));
        return this;
    }

    private static ContactShadows ShadowsFor(Bounds subject, Color colour, bool onWall)
    {
        var span = subject.Size.Length();
        var shadows = new ContactShadows { Color = colour, Softness = span * 0.035f, Reach = span * 0.5f };
        return onWall
            ? shadows.At(subject.Center with { Z = subject.Max.Z + ShadowGap }).Turned(-90, 0, 0)
            : shadows.At(subject.Center with { Y = subject.Min.Y - ShadowGap });
    }
}
