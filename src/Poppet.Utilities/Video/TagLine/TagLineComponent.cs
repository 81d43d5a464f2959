namespace Poppet.Utilities.Video.TagLine;

/// <summary>Puts a banner with a slogan across the top of the screen.</summary>
public sealed class TagLineComponent : ComponentBase
{
    /// <summary>The familiar typeface that the slogan's open font resembles.</summary>
    public enum TagLineFont
    {
        Arial,
        ArialRounded,
        Calibri,
        Impact,
    }

    protected override void OnInitialize()
    {
        if (!Settings.enableTagLine)
        {
            return;
        }

        var assets = Settings.tagLineSettings;
        var widget = Show(assets.tagLineWidgetPrefab(), Sheet.TagLine);
        widget.SetTagLineText(Settings.tagLineText);
        widget.SetTagLineTextColor(Settings.tagLineTextColor);
        widget.SetBackgroundColor(Settings.tagLineBackgroundColor);
        widget.SetTagLineFont(Settings.tagLineFont switch
        {
            TagLineFont.ArialRounded => assets.arialRoundedFontAsset,
            TagLineFont.Calibri => assets.calibriFontAsset,
            TagLineFont.Impact => assets.impactFontAsset,
            _ => assets.arialFontAsset,
        });
    }
}
