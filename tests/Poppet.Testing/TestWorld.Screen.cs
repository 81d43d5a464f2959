namespace Poppet.Testing;

// The player's eyes: what the screen says, and which of its controls a finger can reach.
public partial class TestWorld
{
    private const float FaintestLegibleAlpha = 0.5f;

    /// <summary>Every text of the UI that is switched on, not faded and on the screen. It may be covered.</summary>
    public IReadOnlyList<string> Texts =>
    [
        .. World.FindAll<Label>()
            .Where(label => label is { IsRunning: true, Text: not "" } && IsSeen(label.Element, label.Alpha))
            .Select(label => label.Text),
    ];

    /// <summary>Every control that a tap in its middle would work.</summary>
    public IReadOnlyList<Selectable> Controls => [.. World.FindAll<Selectable>().Where(CanReach)];

    public bool Shows(string text) => Texts.Contains(text, StringComparer.OrdinalIgnoreCase);

    /// <summary>The reachable control with that text on it, or of that name. Case does not matter.</summary>
    public Selectable? FindControl(string labelOrName) =>
        World.FindAll<Selectable>()
            .Find(control => control.IsUsable && IsCalled(control, labelOrName) && CanReach(control));

    public bool CanTap(string labelOrName) => FindControl(labelOrName) is not null;

    public bool CanTap(Selectable? control) => control is not null && CanReach(control);

    /// <summary>Waits for the control to be within reach, then taps it.</summary>
    public void Tap(string labelOrName, float withinSeconds = 10)
    {
        TapWhenStill($"a button \"{labelOrName}\"", () => FindControl(labelOrName), withinSeconds);
    }

    /// <inheritdoc cref="Tap(string, float)"/>
    public void Tap(Selectable control, float withinSeconds = 10)
    {
        TapWhenStill($"the button \"{control.Object.Name}\"", () => CanReach(control) ? control : null, withinSeconds);
    }

    private static bool IsCalled(Selectable control, string name) =>
        control.Object.GetAllInChildren<Label>().Select(label => label.Text).Append(control.Object.Name)
            .Contains(name, StringComparer.OrdinalIgnoreCase);

    private static bool IsSeen(UIObject element, float alpha = 1) =>
        alpha * CanvasGroup.AlphaOf(element) >= FaintestLegibleAlpha
        && element.Canvas is not null
        && element.WorldScale.X != 0
        && new Rect(default, Screen.Size).Contains(element.ScreenCenter);

    private static bool CanReach(Selectable control) =>
        control.IsUsable
        && IsSeen(control.Element)
        && PointerEvents.HitAt(control.Element.ScreenCenter)?.Object.GetInParent<Selectable>() == control;

    // A control that is still sliding in could be gone from under the finger by the time it lifts.
    private void TapWhenStill(string what, Func<Selectable?> find, float withinSeconds)
    {
        const float FastestStep = 8;
        Vector2? point = null;
        Until(what, HasSettled, withinSeconds);
        Tap(point!.Value);

        bool HasSettled()
        {
            var last = point;
            point = find()?.Element.ScreenCenter;
            return point - last is { } step && step.Length() < FastestStep;
        }
    }
}
