namespace Poppet.Art.Theming;

/// <summary>
/// The pieces that every screen is made of. Each function builds an object and gives back the component that
/// matters, ready to be placed and put in an initialiser.
/// </summary>
public static partial class Theme
{
    /// <summary>The gap to keep between anything and the edge of the screen.</summary>
    public const float Margin = 40;

    private static readonly Shader Grey = new("Grey")
    {
        Surface = """
            vec4 surface(vec4 color)
            {
                float light = mix(dot(color.rgb, vec3(0.3, 0.55, 0.15)), color.a, 0.12);
                return vec4(light * vec3(0.95, 0.94, 1.0) + (color.a - light) * vec3(0.06, 0.04, 0.2), color.a);
            }
            """,
    };

    /// <summary>Give this to a graphic that shows something locked or unusable.</summary>
    public static Material Greyed { get; } = new() { Shader = Grey, Blend = Blend.Alpha, Cull = Cull.None };

    public static Label Title(string text, float size = 104) => Text(text, size);

    /// <summary>Outlined text, which reads on anything.</summary>
    public static Label Text(string text, float size = 64, TextStyle? style = null) =>
        new Label(text, size, style ?? TextStyles.Heading).Named("Text");

    /// <summary>Plain dark text, for a card.</summary>
    public static Label Body(string text, float size = 48) => Text(text, size, TextStyles.Default);

    public static Image Picture(Sprite? sprite, float size, Color? tint = null) =>
        new Image(sprite) { PreservesAspect = true, Color = tint ?? Color.White }.Sized(size);

    /// <summary>A picture of a 3D model, built and drawn when it is first shown. Keep the result.</summary>
    public static Sprite Icon(Func<SceneObject> model, Vector3 viewAngles = default, int pixels = 256) =>
        new(Snapshot.Of(model, pixels, viewAngles));

    /// <summary>Darkens its whole parent and stops every touch.</summary>
    public static Image Dimmer(float alpha = 0.84f) =>
        new Image { Color = Palette.Plum.Darker(0.4f).WithAlpha(alpha) }.Named("Dimmer").Stretched().Blocking();

    /// <summary>Covers its whole parent with a gradient and stops every touch.</summary>
    public static Image Wallpaper(Color top, Color bottom) =>
        new VerticalFade(top, bottom).Named("Wallpaper").Stretched().Blocking();

    public static Image Card(float width, float height, Color? colour = null) =>
        new Image(Skins.Card(colour ?? Palette.White)).Named("Card").Sized(width, height).Blocking();

    /// <summary>A small card, for a cell of a grid or a slot for a picture.</summary>
    public static Image Tile(float size, Color? colour = null) =>
        new Image(Skins.Tile(colour ?? Palette.White)).Named("Tile").Sized(size);

    public static Label Ribbon(string text, Color? colour = null, float width = 940)
    {
        const float Height = 200;
        var cloth = colour ?? Palette.Berry;
        var label = new Label(text, 92, TextStyles.On(cloth)) { Padding = new Edges(110, 62, 110, 10) };
        return label.On(new Image(Skins.Ribbon(cloth)).Named("Ribbon").Sized(width, Height).Object);
    }

    /// <summary>A short text on a pill that grows with it: a count, a price, a "NEW".</summary>
    public static Label Badge(string text, Color? colour = null, float height = 72)
    {
        var fill = colour ?? Palette.Cherry;
        var padding = new Edges(0.3f, Skins.LipShare * 1.5f, 0.3f) * height;
        var pill = new UIObject("Badge") { new Image(Skins.Pill(fill)) }.Tall(height);
        return pill.Add(new Label(text, height * 0.6f, TextStyles.On(fill)) { Padding = padding });
    }

    /// <summary>A number on a white pill, behind a picture that is the child named "Icon".</summary>
    public static Label Counter(Sprite picture, string text, float width = 300, float height = 104)
    {
        var padding = new Edges(1.02f, Skins.LipShare, 0.28f) * height;
        var icon = Picture(picture, height * 0.84f).Named("Icon").Pinned(Anchor.Left, height * 0.56f, padding.Bottom / 2);
        var pill = new UIObject("Counter") { new Image(Skins.Pill(Palette.White)), icon }.Sized(width, height);
        return pill.Add(new Label(text, height * 0.56f, TextStyles.On(Palette.White)) { Padding = padding });
    }

    /// <summary>The picture of a counter or a button.</summary>
    public static Image PictureOf(Component widget) => widget.Object.Find("Icon")!.Require<Image>();

    /// <summary>An empty bar in its groove; the result is its fill.</summary>
    public static Image Bar(float width = 680, float height = 68, Color? colour = null)
    {
        var groove = new Image(Skins.Groove(Palette.Plum.Lighter(0.42f))).Named("Bar").Sized(width, height);
        var fill = new Image(Skins.Pill(colour ?? Palette.Leaf)) { Padding = height * 0.085f, FillAmount = 0 };
        return fill.On(groove.Object);
    }

    /// <summary>A full ring on a white face, for a countdown; the result is its fill.</summary>
    public static Image Dial(float size = 300, Color? colour = null)
    {
        var (rim, lip) = (size * 0.06f, size * 0.04f);
        var face = new UIObject("Dial")
        {
            new Image(Symbols.Disc) { Color = Palette.White.Lip, Padding = new Edges(Top: lip, Bottom: -lip) },
            new Image(Symbols.Disc),
            new Image(Symbols.Ring) { Color = Palette.Cloud.Darker(0.05f), Padding = rim },
        };
        return face.Sized(size).Add(new Image(Symbols.Ring)
        {
            Color = colour ?? Palette.Berry,
            Padding = rim,
            FillDirection = FillDirection.Clockwise,
        });
    }
}
