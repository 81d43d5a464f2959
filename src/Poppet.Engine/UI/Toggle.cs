namespace Poppet.Engine.UI;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Selectable
{
    private bool isOn;

    /// <summary>Raised by every real change, whether a click or code made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }

            isOn = value;
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }

            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    protected override void OnClick() => IsOn = !IsOn || Group is not null;
}

/// <summary>A set of toggles of which one is on: it goes off only when another is chosen.</summary>
public sealed class ToggleGroup : UIComponent
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        Members.RemoveAll(static member => !member.IsAlive);
        foreach (var member in Members.FindAll(member => member != chosen))
        {
            member.IsOn = false;
        }
    }
}
