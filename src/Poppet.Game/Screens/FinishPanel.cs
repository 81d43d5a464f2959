using Poppet.Utilities.Widgets;

namespace Poppet.Game.Screens;

/// <summary>The plain screen after a win: it pays the level's coins and moves on by itself.</summary>
public sealed class FinishPanel : UIPanel
{
    private const float ShowDuration = 2.5f;

    public UIParticleEffect confettiEffect = null!;
    public Image moneyIcon = null!;
    public Label moneyText = null!;

    private int profit;

    /// <summary>Pays, and leaves once the coins have had time to fly.</summary>
    public void Continue()
    {
        GameData.AddCurrencyWithWorldPos(profit, moneyIcon.Object.Position);
        Tweens.After(ShowDuration, () =>
            GameManager.FullyFinishGameplay(isPassLevel: true, !GameData.isShowInterstitialAtSuccess));
    }

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        confettiEffect.Play();
        profit = GameManager.CurrencyForCurrentLevel;
        moneyText.Text = $"{profit}";
        Continue();
    }

    protected override void OnHidePanel()
    {
        base.OnHidePanel();
        confettiEffect.Stop();
    }
}
