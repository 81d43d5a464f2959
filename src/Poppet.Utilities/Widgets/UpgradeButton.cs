/*
 * Switches a button and its two icons between an enabled and a disabled look, and shows a title
 * and a price.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>A button with a title, a price and two icons that have disabled versions.</summary>
public sealed class UpgradeButton : UIComponent
{
    public Button button = null!;
    public Label titleText = null!;
    public Label currencyText = null!;
    public Image upgradeIconImage = null!;
    public Image currencyIconImage = null!;
    public Sprite? upgradeIconDisabledSprite;
    public Sprite? currencyIconDisabledSprite;

    private (Sprite? Upgrade, Sprite? Currency)? originalSprites;

    public bool IsEnabled { get; private set; } = true;

    public void SetTitleText(string text) => titleText.Text = text;

    public void SetCurrency(int currencyAmount) => currencyText.Text = currencyAmount.ToString();

    public void SetEnabled(bool enabled)
    {
        // Only the first call records the icons, since a later one could find the disabled sprites
        // in place and keep those. A sprite put on an icon afterwards is lost at the next call.
        originalSprites ??= (upgradeIconImage.Sprite, currencyIconImage.Sprite);
        button.Interactable = IsEnabled = enabled;
        (upgradeIconImage.Sprite, currencyIconImage.Sprite) =
            enabled ? originalSprites.Value : (upgradeIconDisabledSprite, currencyIconDisabledSprite);
    }
}
