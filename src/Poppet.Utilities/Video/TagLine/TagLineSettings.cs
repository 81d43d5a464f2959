/*
 * Supplies the tag line component with its fonts and with a function that builds the banner.
 */
namespace Poppet.Utilities.Video.TagLine;

/// <summary>The tag line's banner and fonts.</summary>
public sealed class TagLineSettings
{
    public Func<TagLineWidget> tagLineWidgetPrefab = Banner;
    public Font arialFontAsset = new("Arimo.ttf", Font.Chinese);
    public Font arialRoundedFontAsset = new("VarelaRound.ttf", Font.Chinese);
    public Font calibriFontAsset = new("Carlito.ttf", Font.Chinese);
    public Font impactFontAsset = new("Anton.ttf", Font.Chinese);

    private static TagLineWidget Banner()
    {
        var widget = new TagLineWidget();
        // The assignments run while the arguments to With are evaluated, so both widget fields are
        // filled before the banner is returned and its setters can be used.
        return widget.Sized(Screen.Width, 280).Anchored(Anchor.Top).With(
            widget.backgroundImage = new Image().Stretched().With(new DropShadow()),
            widget.tagLineText = new Label(fontSize: 92).Stretched(Theme.Margin));
    }
}
