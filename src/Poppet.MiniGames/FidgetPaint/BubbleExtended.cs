using Poppet.Game.Collection.Toys;

namespace Poppet.MiniGames.FidgetPaint;

/// <summary>A bubble that hides the colour of the cell it sits on until it is painted.</summary>
public sealed class BubbleExtended : Bubble
{
    private const float GlowSeconds = 1;

    /// <summary>How much darker than the bubble its outline is.</summary>
    public float outlineColorValue;

    /// <summary>A white material for the cell, which is tinted along with the bubble.</summary>
    public Material depthMaterail = null!;
    public Color selectedColor;
    public Color defaultColor;

    private MeshRenderer parentMesh = null!;
    private Tween? glow;

    public event Action? OnPainted;

    /// <summary>The colour to paint.</summary>
    public Color InitialColor { get; private set; }

    public bool IsGlowing => glow is { IsActive: true };

    /// <summary>Takes over a cell, all of which can be touched while the toy is being painted.</summary>
    public void SetBubble(SceneObject cell, Vector3 scale)
    {
        Object.LocalScale = scale;
        parentMesh = cell.Require<MeshRenderer>();
        cell.Add(new BoxCollider(parentMesh.Mesh.Bounds.Size, parentMesh.Mesh.Bounds.Center) { IsTrigger = true });
        cell.Layer = Layer;
        InitialColor = parentMesh.Material.Color;
        parentMesh.Material = depthMaterail;
        ChangeBubbleColor(defaultColor);
    }

    public void OnSelecet() =>
        glow = Tweens.Value(0, 1, GlowSeconds, share => ChangeBubbleColor(Color.Lerp(defaultColor, selectedColor, share)))
            .Eased(Ease.Linear)
            .Looped(Loop.Yoyo)
            .For(this);

    public void GetPaint()
    {
        glow?.Kill();
        ChangeBubbleColor(InitialColor);
        OnPainted?.Invoke();
    }

    public void SetToPop() => parentMesh.Object.Layer = 0;

    private static Color ChangeOutline(Color color, float darkening)
    {
        var (hue, saturation, value) = color.ToHsv();
        return Color.FromHsv(hue, saturation, value - darkening);
    }

    private void ChangeBubbleColor(Color color)
    {
        parentMesh.Tint = color;
        bubbleOutlineRenderer.Tint = ChangeOutline(color, outlineColorValue);
        bubbleRenderer.OwnMaterial.Color = color;
    }
}
