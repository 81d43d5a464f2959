/*
 * Multiplies Value by the gauge's current multiplier on each Update and rewrites the label only
 * when the product has changed.
 */
namespace Poppet.Game.Rewards;

/// <summary>Shows an amount times the multiplier under a swinging arrow.</summary>
public sealed class MultiplierAccuracyRewardUpdater : UIComponent
{
    public MultiplierAccuracyWidget multiplierAccuracyWidget = null!;
    public Label text = null!;

    /// <summary>
    /// Null until the first Update, so that even an amount of 0 is written once.
    /// </summary>
    private int? shown;

    public int Value { get; set; }

    protected override void Update()
    {
        var amount = Value * multiplierAccuracyWidget.CurrentMultiplier;
        if (amount != shown)
        {
            shown = amount;
            text.Text = $"{amount}";
        }
    }
}
