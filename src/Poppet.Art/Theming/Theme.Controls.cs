namespace Poppet.Art.Theming;

public static partial class Theme
{
    private const float ButtonHeight = 168;
    private const float ButtonLip = ButtonHeight * Skins.LipShare;

    /// <summary>A pill button, with a picture before its text if one is given.</summary>
    public static Button Button(string text, Color? colour = null, Sprite? picture = null) =>
        Dress(new Button(), text, colour ?? Palette.Leaf, picture);

    /// <summary>A button for something that costs an advert: it wears the badge and gleams.</summary>
    public static Button AdvertButton(string text, Color? colour = null) => DressForAdvert(new Button(), text, colour);

    /// <summary>A button that does not ask to be pressed, for declining.</summary>
    public static Button QuietButton(string text)
    {
        var shade = new Image(Skins.Capsule) { Color = Palette.Plum.WithAlpha(0.55f) };
        var label = Text(text, 54, TextStyles.BlackUnderlay).Stretched(Edges.Symmetric(36, 16));
        return Pressable(new Button()).Named(text).Sized(420, 108).With(shade, label);
    }

    /// <summary>A square button with a picture. Give it a name, since it has no text to go by.</summary>
    public static Button IconButton(Sprite picture, Color? colour = null, float size = 136, Color? tint = null) =>
        Pressable(new Button()).Sized(size).With(
            new Image(Skins.Keycap(colour ?? Palette.White)),
            Picture(picture, size * 0.68f, tint).Named("Icon").At(0, size * Skins.LipShare / 2));

    public static Button CloseButton(float size = 116)
    {
        var button = IconButton(Symbols.Cross, Palette.Cherry, size).Named("Close");
        PictureOf(button).Scaled(0.85f);
        return button;
    }

    /// <summary>An on and off switch with a sliding knob.</summary>
    public static Toggle Switch(bool isOn = false)
    {
        var toggle = Pressable(new Toggle { IsOn = isOn }).Named("Switch").Sized(200, 104);
        var groove = new Image(Skins.Groove(Palette.Silver));
        var knob = new Image(Skins.Pill(Palette.White)).Sized(104, 112);
        return toggle.With(groove, knob, new SwitchView(toggle, groove, knob.Element));
    }

    /// <summary>Gives a control of any class the theme's shrinking, click and grey, but no look.</summary>
    public static T Pressable<T>(T control)
        where T : Selectable =>
        control.With(new ControlFeel(control));

    /// <summary>Gives a control of any class the look of <see cref="Button"/>.</summary>
    public static T Dress<T>(T control, string text, Color colour, Sprite? picture = null)
        where T : Selectable
    {
        const float PictureSize = 112;
        const float EndRoom = 44;
        var pictureRoom = picture is null ? 0 : PictureSize + 8;
        var margin = new Edges(EndRoom + pictureRoom, ButtonLip + 12, EndRoom, 10);
        var label = Text(text, 76, TextStyles.On(colour)).Stretched(margin);
        Pressable(control).Named(text).Sized(520 + pictureRoom, ButtonHeight)
            .With(new Image(Skins.Button(colour)), label);
        return picture is null
            ? control
            : control.With(Picture(picture, PictureSize).Named("Icon").Anchored(Anchor.Left, EndRoom - 8, ButtonLip / 2));
    }

    /// <summary>Gives a control of any class the look of <see cref="AdvertButton"/>.</summary>
    public static T DressForAdvert<T>(T control, string text, Color? colour = null)
        where T : Selectable =>
        Dress(control, text, colour ?? Palette.Tangerine, Symbols.Advert).With(new Shine());
}
