/*
 * Fills in the card's looks from the settings, then animates it with two sequences that start
 * together. OnInitialize must run first, as it gives the images their sprites and the background
 * its blur. The sequences share no signal: only their durations keep the icon and the button in
 * step.
 */
namespace Poppet.Utilities.Video.EndCard;

/// <summary>The game's icon pops up over the blurred game and makes room for a pulsing button.</summary>
public sealed class StandardEndCardWidget : EndCardWidgetBase
{
    public Image backgroundImage = null!;
    public Image gameIconImage = null!;
    public Image playNowButtonImage = null!;
    public Label playNowButtonText = null!;

    private const float Speck = 0.001f;
    private const float IconRise = 200;

    protected override void OnInitialize()
    {
        // The values go into a clone, so that the material that the image came with keeps its own.
        var blur = backgroundImage.Material = backgroundImage.Material!.Clone();
        blur.Properties.Set("_Color", Settings.endCardBackgroundColor);
        blur.Properties.Set("_Radius", Settings.endCardBackgroundBlur);
        gameIconImage.Sprite = new Sprite(GameIcon);

        // A tint would dull the button's gloss, so it is painted in its colour.
        playNowButtonImage.Sprite = Skins.Button(Settings.endCardPlayButtonColor);
        playNowButtonText.Style = TextStyles.On(Settings.endCardPlayButtonColor);
        playNowButtonText.Text = Settings.endCardPlayButtonText;
    }

    protected override void OnPlay()
    {
        var (icon, button) = (gameIconImage.Element.Scaled(Speck), playNowButtonImage.Element.Scaled(Speck));
        // The icon has popped up after 0.8 s, rests until 0.95 s and has risen by 1.25 s.
        new Sequence(this)
            .Append(icon.ScaleTo(1.25f, 0.5f).Eased(Ease.InOutQuad))
            .Append(icon.ScaleTo(1, 0.3f))
            .Wait(0.15f)
            .Append(icon.AnchoredMoveYTo(icon.AnchoredPosition.Y + IconRise, 0.3f));
        // The button starts to grow at 1.1 s, while the icon is still rising, and pulses from 1.5
        // s on, taking a second each way.
        new Sequence(this)
            .Wait(1.1f)
            .Append(button.ScaleTo(1, 0.3f))
            .Wait(0.1f)
            .Call(() => button.ScaleTo(1.2f, 1).Eased(Ease.Linear).Looped(Loop.Yoyo));
    }
}
