namespace Poppet.Engine.UI;

/// <summary>A control that raises an event when it is pressed and let go.</summary>
public class Button : Selectable
{
    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
