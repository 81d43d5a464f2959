namespace Poppet.Game.Collection.Toys;

/// <summary>A bubble whose shader paints in the space of the pop-it body that it sits on.</summary>
public class PlanarBubble : Bubble
{
    public const string MatrixProperty = "_WorldToLocalMatrix";

    public override void SetMaterial(Material bubbleMat, Material bubbleOutlineMat)
    {
        base.SetMaterial(bubbleMat, bubbleOutlineMat);
        ApplyMatrix();
    }

    public void ApplyMatrix()
    {
        if (Object.Parent?.Get<MeshRenderer>() is { } body && Matrix4x4.Invert(body.Object.LocalToWorld, out var toBody))
        {
            bubbleRenderer.Properties.Set(MatrixProperty, toBody);
            bubbleOutlineRenderer.Properties.Set(MatrixProperty, toBody);
        }
    }

    protected override void LateUpdate() => ApplyMatrix();
}
