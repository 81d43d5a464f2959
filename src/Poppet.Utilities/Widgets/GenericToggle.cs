namespace Poppet.Utilities.Widgets;

/// <summary>A toggle that shrinks while it is pressed and can show another sprite while it is disabled.</summary>
public class GenericToggle : Toggle
{
    public Sprite? disabledSprite;

    private ControlLook look = null!;

    /// <summary>What to show in place of the sprite that the toggle woke with.</summary>
    protected virtual Sprite? StateSprite => State == ControlState.Disabled ? disabledSprite : null;

    protected override void Awake() => look = new ControlLook(this, disabledSprite is not null);

    // Each frame, because code can switch a toggle without any notice.
    protected override void LateUpdate() => look.Show(StateSprite);
}

/// <summary>A toggle whose sprite shows whether it is on.</summary>
public sealed class ImageToggle : GenericToggle
{
    public Sprite? selectedSprite;

    protected override Sprite? StateSprite => base.StateSprite ?? (IsOn ? selectedSprite : null);
}
