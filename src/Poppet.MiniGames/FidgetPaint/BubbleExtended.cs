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
        AddComponentToParent();
        InitialColor = parentMesh.Material.Color;
        parentMesh.Material = depthMaterail;
        ChangeBubbleColor(defaultColor);
    }

    /// <summary>Glows, to ask for paint.</summary>
    public void OnSelecet()
    {
        KillTween();
        glow = Tweens.Value(0, 1, GlowSeconds, Glow).Eased(Ease.Linear).Looped(Loop.Yoyo).For(this);
    }

    public void OnDeselecet()
    {
        KillTween();
        ChangeBubbleColor(defaultColor);
    }

    public void GetPaint()
    {
        KillTween();
        ChangeBubbleColor(InitialColor);
        OnPainted?.Invoke();
    }

    public void SetToPop() => parentMesh.Object.Layer = 0;

    private static Color ChangeOutline(Color color, float darkening)
    {
        var (hue, saturation, value) = color.ToHsv();
        return Color.FromHsv(hue, saturation, value - darkening);
    }

    private void AddComponentToParent()
    {
        var bounds = parentMesh.Mesh.Bounds;
        parentMesh.Object.Add(new BoxCollider(bounds.Size, bounds.Center) { IsTrigger = true });
        parentMesh.Object.Layer = Layer;
    }

    private void KillTween() => glow?.Kill();

    private void Glow(float share) => Show(
        Color.Lerp(defaultColor, selectedColor, share),
        Color.Lerp(ChangeOutline(defaultColor, outlineColorValue), selectedColor, share));

    private void ChangeBubbleColor(Color color) => Show(color, ChangeOutline(color, outlineColorValue));

    private void Show(Color color, Color outline)
    {
        parentMesh.Tint = color;
        bubbleOutlineRenderer.Tint = outline;
        bubbleRenderer.OwnMaterial.Color = color;
    }
}
