/*
 * Builds the end card's tree of images and supplies the shader that blurs and tints the game
 * behind it. The widget gets its looks here, but its colours, icon and caption only when it is
 * initialised.
 */
namespace Poppet.Utilities.Video.EndCard;

/// <summary>The end card's look.</summary>
public sealed class EndCardSettings
{
    public Func<StandardEndCardWidget> standardEndCardWidget = Card;

    /// <summary>
    /// The alpha of _Color decides the mix: at 0 only the blurred game shows, at 1 only the plain
    /// colour.
    /// </summary>
    private static readonly Shader BackgroundBlur = new("Background blur")
    {
        Surface = Glsl.DiscBlur + """
            uniform vec4 _Color;
            uniform float _Radius; // 500 would reach across the screen from top to bottom.
            vec4 surface(vec4 color)
            {
                return vec4(mix(discBlur(0.002 * _Radius), _Color.rgb, _Color.a), 1.0);
            }
            """,
    };

    private static StandardEndCardWidget Card()
    {
        var card = new StandardEndCardWidget();
        var behind = new Image(new Sprite(ScreenCopy.Soft)) { Material = Material.Flat(BackgroundBlur) };
        card.playNowButtonText = Theme.Text("", 96).Stretched(new Edges(50, 34, 50, 14));
        // Each assignment also yields the image as a child, so one expression fills the widget's
        // fields and builds the tree.
        return card.Stretched().With(
            card.backgroundImage = behind.Stretched(),
            card.gameIconImage = new Image().Sized(560).With(new DropShadow()),
            card.playNowButtonImage = new Image().Sized(700, 200).At(0, -300).With(card.playNowButtonText));
    }
}
