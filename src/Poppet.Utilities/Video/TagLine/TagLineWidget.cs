/*
 * Passes the slogan's text, font and colours straight to the label and background image, so both
 * fields must be assigned before a setter is called, as TagLineSettings.Banner does.
 */
namespace Poppet.Utilities.Video.TagLine;

/// <summary>The banner and its slogan.</summary>
public sealed class TagLineWidget : UIComponent
{
    public Image backgroundImage = null!;
    public Label tagLineText = null!;

    public void SetTagLineText(string text) => tagLineText.Text = text;

    public void SetTagLineFont(Font font) => tagLineText.Font = font;

    public void SetTagLineTextColor(Color color) => tagLineText.Color = color;

    public void SetBackgroundColor(Color color) => backgroundImage.Color = color;
}
