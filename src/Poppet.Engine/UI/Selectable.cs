namespace Poppet.Engine.UI;

/// <summary>How a control should look.</summary>
public enum ControlState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>A control that can be pressed. It has no look of its own.</summary>
public abstract class Selectable : UIComponent, IPointerHandler
{
    private bool isHeld;

    /// <summary>False shows the control as disabled; <see cref="Component.Enabled"/> false only makes it deaf.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Whether it is running and neither it nor a group above it is switched off.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.Allow(Object);

    public ControlState State { get; private set; }

    /// <summary>The control's background.</summary>
    public Image? Image => Object.Get<Image>();

    /// <summary>The control's first text.</summary>
    public Label? Label => Object.GetInChildren<Label>(includeInactive: true);

    void IPointerHandler.OnPointerDown(PointerEvent touch) => Hold(true);

    void IPointerHandler.OnPointerUp(PointerEvent touch) => Hold(false);

    void IPointerHandler.OnPointerClick(PointerEvent touch)
    {
        if (IsUsable)
        {
            OnClick();
        }
    }

    internal void RefreshState(bool instant = false)
    {
        var state = !IsUsable ? ControlState.Disabled : isHeld ? ControlState.Pressed : ControlState.Normal;
        if (IsRunning && (state != State || instant))
        {
            State = state;
            OnStateChanged(state, instant);
        }
    }

    protected abstract void OnClick();

    /// <summary>The place to change the look, instantly when the control comes or goes.</summary>
    protected virtual void OnStateChanged(ControlState state, bool instant)
    {
    }

    protected override void OnEnable() => RefreshState(instant: true);

    protected override void OnDisable()
    {
        isHeld = false;
        if (State == ControlState.Pressed)
        {
            State = ControlState.Normal;
            OnStateChanged(State, instant: true);
        }
    }

    private void Hold(bool held)
    {
        isHeld = held;
        RefreshState();
    }
}
