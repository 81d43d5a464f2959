/*
 * Edits one debug value as text. For builds the keypad, and both its own keys and the keyboard end
 * up in Type, Erase and Confirm. The first two only change the typed text through Show; the option
 * itself is touched by Confirm alone. Confirm closes the keypad if the option takes the text, and
 * otherwise leaves it open for another try.
 */
namespace Poppet.Utilities.Debugging;

/// <summary>Takes a new value for a debug option from its own keys or from the keyboard's digits.</summary>
internal sealed class Keypad : UIComponent
{
    /// <summary>
    /// Fills a grid of three columns from the top left, so the order here is the layout: 789, 456,
    /// 123, then minus, zero and point.
    /// </summary>
    private const string Characters = "789456123-0.";
    /// <summary>
    /// Room for "-2147483648", the longest int.
    /// </summary>
    private const int LongestEntry = 11;

    private readonly DebugValue option;
    private readonly Action? onSet;
    private readonly Label display;
    private string typed = "";

    private Keypad(DebugValue option, Action? onSet)
    {
        this.option = option;
        this.onSet = onSet;
        display = Theme.Body("", 96);
        // Comes last because Show needs both the option and the display.
        Show("");
    }

    public static Keypad For(DebugValue option, Action? onSet)
    {
        var keypad = new Keypad(option, onSet);
        var close = Theme.CloseButton().Named("Cancel");
        close.Clicked += () => keypad.Object.Destroy();
        return keypad.Stretched().With(Theme.Dimmer(0.55f), Theme.Card(780, 1230, Palette.Lilac).With(
            new Column(spacing: 24)
            {
                Theme.Body(option.Name, 46).Sized(620, 70),
                new Image(Skins.Rounded).Sized(660, 150).With(keypad.display.Stretched(12)),
                new Grid(columns: 3, spacing: 18) { Characters.Select(keypad.CharacterKey) },
                new Row(spacing: 18)
                {
                    KeyFor("Delete", Palette.Coral, keypad.Erase).Wide(321),
                    KeyFor("OK", Palette.Leaf, keypad.Confirm).Wide(321),
                },
            },
            close.Anchored(Anchor.TopRight, 30, 30)));
    }

    public static Button Keycap(string text, Color colour, float fontSize) =>
        Theme.Pressable(new Button()).Named(text).With(
            new Image(Skins.Keycap(colour)),
            Theme.Text(text, fontSize, TextStyles.On(colour)).Stretched(new Edges(16, 18, 16, 6)));

    protected override void Update()
    {
        // Relies on the digit keys having consecutive values. Minus and point can only be entered
        // with the keypad's own keys.
        for (var digit = 0; digit <= 9; digit++)
        {
            if (Keyboard.WasPressed(Key.Digit0 + digit, evenIfModal: true))
            {
                Type((char)('0' + digit));
            }
        }

        if (Keyboard.WasPressed(Key.Backspace, evenIfModal: true))
        {
            Erase();
        }

        if (Keyboard.WasPressed(Key.Enter, evenIfModal: true))
        {
            Confirm();
        }
    }

    private static Button KeyFor(string text, Color colour, Action press)
    {
        // Three keys of 208 with two gaps of 18 make 660, the width of the display; so do two of
        // 321 with one gap.
        var key = Keycap(text, colour, fontSize: 68).Sized(208, 144);
        key.Clicked += press;
        return key;
    }

    private SceneObject CharacterKey(char character) =>
        KeyFor($"{character}", Palette.White, () => Type(character)).Object;

    private void Type(char character) => Show(typed.Length < LongestEntry ? typed + character : typed);

    /// <summary>
    /// Max keeps the end of the range at 0 when nothing is typed, where -1 would throw.
    /// </summary>
    private void Erase() => Show(typed[..Math.Max(typed.Length - 1, 0)]);

    // Until something is typed the present value shows faintly, and stays if the keypad is confirmed.
    private void Show(string text)
    {
        typed = text;
        // Takes away the red of a refused entry as soon as the text changes.
        display.Style = TextStyles.Default;
        display.Text = text.Length > 0 ? text : option.Text;
        display.Alpha = text.Length > 0 ? 1 : 0.35f;
    }

    private void Confirm()
    {
        // With nothing typed TrySet is skipped, so the value stays as it is and the keypad closes.
        if (typed.Length == 0 || option.TrySet(typed))
        {
            onSet?.Invoke();
            Object.Destroy();
        }
        else
        {
            display.Style = new TextStyle(Palette.Cherry);
            Speaker.Play(Sounds.Wrong);
        }
    }
}
