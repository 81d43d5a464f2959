namespace Poppet.Engine.UI;

/// <summary>
/// The root of a screenful of UI, with a camera of its own that draws over the game. Its children are drawn, and
/// cover each other, in order; so do canvases, by theirs.
/// </summary>
public sealed class Canvas : UIObject
{
    public const int UILayer = 5;

    /// <summary>The screen is ten world units high.</summary>
    public const float PixelsPerWorldUnit = Screen.Height / 10f;

    /// <summary>A canvas's camera has this depth plus the canvas's order.</summary>
    public const float LowestCameraDepth = 100;

    private const float CameraDistance = 10;

    // Each canvas stands apart, far above the levels, so that nothing else sees or touches its models.
    private const float Altitude = 500;
    private const float DistanceApart = 20;

    public Canvas(int order = 0)
        : base("Canvas")
    {
        Size = Screen.Size;
        LocalScale = new Vector3(1 / PixelsPerWorldUnit);
        LocalPosition = new Vector3(order * DistanceApart, Altitude, 0);
        Camera = new Camera
        {
            IsOrthographic = true,
            OrthographicSize = Screen.Height / PixelsPerWorldUnit / 2,
            Near = 0.01f,
            Far = 2 * CameraDistance,
            Depth = LowestCameraDepth + order,
            Layers = LayerMask.Of(UILayer),
            Clear = CameraClear.Depth,
        };
        Add(Camera.At(0, 0, -CameraDistance * PixelsPerWorldUnit).Scaled(PixelsPerWorldUnit));
        Add(new CanvasRenderer(this));
        Add(new CanvasRaycaster(this));
    }

    public Camera Camera { get; }

    public Vector2 WorldToScreen(Vector3 world) => ToLocalPoint(world).XY + Screen.Center;

    public Vector3 ScreenToWorld(Vector2 screenPoint) => ToWorldPoint((screenPoint - Screen.Center).WithZ(0));
}
