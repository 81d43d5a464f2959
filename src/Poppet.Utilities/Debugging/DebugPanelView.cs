/*
 * Lays out the debug options by category, with a control to suit each kind: a switch for a bool, a
 * field that opens a Keypad for other values, and a Run button for an action. Controls that show a
 * value add a refresher to showValues, and it is called after any change, so one option that
 * alters another is seen at once. The close button only clears DebugMenu.IsVisible; DebugPanel
 * then destroys the canvas.
 */
namespace Poppet.Utilities.Debugging;

/// <summary>The debug options as a scrolling list, with a coloured section for each category.</summary>
internal sealed class DebugPanelView : UIObject
{
    private const float RowWidth = 900;
    private const float RowHeight = 116;
    private const float ControlWidth = 220;
    private const float Inset = 28;

    private static readonly Color[] SectionColours =
        [Palette.Ocean, Palette.Tangerine, Palette.Teal, Palette.Orchid, Palette.Coral];

    /// <summary>
    /// Holds one refresher for each switch and field. It is null when the options are all actions,
    /// hence the null checks.
    /// </summary>
    private Action? showValues;

    public DebugPanelView(IEnumerable<DebugOption> options)
        : base("Debug options")
    {
        var sections = options.GroupBy(option => option.Category).Select(Section);
        var list = new Column(spacing: 36) { Padding = Edges.Symmetric(0, 16) };
        list.Add(sections);

        var close = Theme.CloseButton();
        close.Clicked += () => DebugMenu.IsVisible = false;
        this.Stretched().With(
            Theme.Dimmer(),
            Theme.Card(1000, 1690).At(0, -55).With(new ScrollView(list).Sized(RowWidth + 40, 1520).At(0, -25)),
            Theme.Ribbon("Debug options", Palette.Grape, width: 780).At(0, 770),
            close.At(455, 790));
    }

    private UIObject Section(IGrouping<string, DebugOption> category, int index)
    {
        // Colours repeat after the fifth section: index 5 gives 5 % 5 = 0, the first colour again.
        var colour = SectionColours[index % SectionColours.Length];
        return new Column(spacing: 10)
        {
            Caption(Theme.Text(category.Key, 58, TextStyles.On(colour)), RowWidth),
            category.Select(option => Row(option, colour)),
        };
    }

    private UIObject Row(DebugOption option, Color colour)
    {
        // The bool case must come first, since a DebugValue of any kind matches the second. Any
        // other kind of option has to be a DebugAction, or the cast throws.
        Selectable control = option switch
        {
            DebugValue { Value: bool } flag => Switch(flag),
            DebugValue value => Field(value),
            _ => RunButton((DebugAction)option, colour),
        };
        return new UIObject("Row")
        {
            new Image(Skins.Rounded) { Color = colour.WithAlpha(0.14f) },
            Caption(Theme.Body(option.Name, 42), RowWidth - ControlWidth - 3 * Inset).Anchored(Anchor.Left, Inset, 0),
            control.Named(option.Name).Sized(ControlWidth, 92).Anchored(Anchor.Right, -Inset / 2, 0),
        }.Sized(RowWidth, RowHeight);
    }

    private static Label Caption(Label label, float width)
    {
        label.Alignment = TextAlignment.Left;
        return label.Sized(width, 76);
    }

    private Toggle Switch(DebugValue option)
    {
        var toggle = Theme.Switch(option.Value is true);
        toggle.Changed += isOn =>
        {
            option.Value = isOn;
            showValues?.Invoke();
        };
        showValues += () => toggle.IsOn = option.Value is true;
        return toggle;
    }

    private Button Field(DebugValue option)
    {
        var field = Keypad.Keycap(option.Text, Palette.White, fontSize: 48);
        // Reads showValues at the click, when all rows have added theirs. Passing it while the
        // rows are being built would leave out the later ones.
        field.Clicked += () => Add(Keypad.For(option, onSet: showValues).Object);
        showValues += () => field.Label!.Text = option.Text;
        return field;
    }

    private Button RunButton(DebugAction action, Color colour)
    {
        var button = Keypad.Keycap("Run", colour, fontSize: 48);
        button.Clicked += () =>
        {
            action.Run();
            // The action may have changed values shown in other rows.
            showValues?.Invoke();
        };
        return button;
    }
}
