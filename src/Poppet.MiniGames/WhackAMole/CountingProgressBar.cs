using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.WhackAMole;

/// <summary>A progress bar that goes up one step at a time, and reads like "3/10".</summary>
public sealed class CountingProgressBar : UIComponent
{
    /// <summary>The fill, with its colouring and the speed at which it glides.</summary>
    public GenericProgressBar bar = null!;
    public Label? progressText;

    private int currentAmount;

    /// <summary>The count that fills the bar. Setting it starts the count over.</summary>
    public int TargetAmount
    {
        get;
        set
        {
            field = value;
            Reset();
        }
    } = 1;

    public float FillAmount => bar.FillAmount;

    public void Reset() => Show(0, instant: true);

    /// <summary>Counts one more.</summary>
    public void SetFill(bool instant) => Show(currentAmount + 1, instant);

    private void Show(int amount, bool instant)
    {
        currentAmount = amount;
        bar.SetFill((float)amount / TargetAmount, instant);
        progressText?.Text = $"{amount}/{TargetAmount}";
    }
}
