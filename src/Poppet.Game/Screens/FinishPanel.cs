using Poppet.Utilities.Widgets;

namespace Poppet.Game.Screens;

/// <summary>The plain screen after a win: it pays the level's coins and moves on by itself.</summary>
public sealed class FinishPanel : UIPanel
{
    private const float ShowDuration = 2.5f;

    public UIParticleEffect confettiEffect = null!;
    public Image moneyIcon = null!;
    public Label moneyText = null!;

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        confettiEffect.Play();

        var amount = GameManager.CurrencyForCurrentLevel;
        moneyText.Text = $"{amount}";
        GameData.AddCurrencyWithWorldPos(amount, moneyIcon.Object.Position);
        Tweens.After(ShowDuration, Continue);
    }

    protected override void OnHidePanel()
    {
        base.OnHidePanel();
        confettiEffect.Stop();
    }

    private void Continue() => GameManager.FullyFinishGameplay(isPassLevel: true, !GameData.isShowInterstitialAtSuccess);
}
