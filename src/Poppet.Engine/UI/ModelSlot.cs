namespace Poppet.Engine.UI;

/// <summary>
/// A place on a canvas for lit 3D models, in front of the flat UI. A <see cref="CanvasGroup"/> does not hide them:
/// deactivate them.
/// </summary>
public sealed class ModelSlot : UIObject
{
    private const float Depth = -700;

    public ModelSlot(float pixelsPerUnit = Canvas.PixelsPerWorldUnit)
        : base("Model slot")
    {
        LocalPosition = new Vector3(0, 0, Depth);
        LocalScale = new Vector3(pixelsPerUnit);
    }

    protected override void OnChildrenChanged() => SetLayerOfTree(Canvas.UILayer);
}
