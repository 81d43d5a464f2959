namespace Poppet.Utilities.Widgets;

/// <summary>A button that shrinks while it is pressed and can show another sprite while it is disabled.</summary>
public class GenericButton : Button
{
    public Sprite? disabledSprite;

    private ControlLook look = null!;

    protected override void Awake() => look = new ControlLook(this, disabledSprite is not null);

    protected override void OnStateChanged(ControlState state, bool instant) =>
        look.Show(state == ControlState.Disabled ? disabledSprite : null);
}

/// <summary>A button with a shine that sweeps across it for as long as it can be pressed.</summary>
public sealed class RewardedButton : GenericButton
{
    protected override void Awake()
    {
        base.Awake();
        if (Object.Get<Shine>() is null)
        {
            Object.Add(new Shine());
        }
    }
}
