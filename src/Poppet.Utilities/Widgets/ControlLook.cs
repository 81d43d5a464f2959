namespace Poppet.Utilities.Widgets;

/// <summary>What the buttons and toggles share: the theme's feel, and a sprite that follows their state.</summary>
internal sealed class ControlLook
{
    private readonly Image? image;
    private readonly Sprite? normalSprite;

    public ControlLook(Selectable control, bool hasDisabledSprite)
    {
        image = control.Image;
        normalSprite = image?.Sprite;
        var feel = control.Object.Get<ControlFeel>() ?? control.Object.Add(new ControlFeel(control));
        feel.Greys &= !hasDisabledSprite;
    }

    /// <summary>Shows the given sprite or, with none, the one that the control woke with.</summary>
    public void Show(Sprite? sprite) => image?.Sprite = sprite ?? normalSprite;
}
