using Poppet.Utilities.Widgets;

namespace Poppet.Utilities.Tests.Widgets;

public sealed class CurrencyHudTests : CanvasTest
{
    private readonly CurrencyHudWidget hud;
    private int arrivals;

    public CurrencyHudTests()
    {
        hud = Show(WidgetKit.CurrencyHud());
        hud.SetCurrencyAmount(500);
        hud.OnCurrencyParticleMovementFinished += () => arrivals++;
    }

    [Theory]
    [InlineData(5, 0, 0, 20)]
    [InlineData(25, 100, 0, 5)]
    [InlineData(500, 100, 0, 20)]
    [InlineData(10, 100, 3, 3)]
    [InlineData(1001, 0, 45, 45)]
    [InlineData(0, 100, 0, 1)]
    public void Coins_carry_the_whole_amount_to_the_label(int amount, int maximum, int exactCount, int coins)
    {
        hud.maxParticleCurrencyAmount = maximum;

        hud.AddCurrencyWithAnimation(amount, new Vector2(100, 100), 1, exactCount);
        var shown = Watch(4, () => int.Parse(hud.currencyAmountText.Text));

        Assert.Equal((500, 500 + amount, coins), (shown[0], shown[^1], arrivals));
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(Vector3.One, hud.currencyIconImage.Object.LocalScale);
    }

    [Fact]
    public void Two_payments_fly_from_the_pool_and_coins_beyond_it_go_once_they_land()
    {
        var standing = hud.particleContainer.Children.Count;
        hud.AddCurrencyWithAnimation(30, new Vector2(100, 100), 1, 0);
        hud.AddCurrencyWithAnimation(30, new Vector2(540, 100), 1, 0);
        Assert.Equal(standing, hud.particleContainer.Children.Count);

        hud.AddCurrencyWithAnimation(40, new Vector2(540, 1800), 1, 25);
        Assert.Equal(standing + 25, hud.particleContainer.Children.Count);

        Game.Until("every coin", () => arrivals == 65);
        Game.Step();

        Assert.Equal(standing, hud.particleContainer.Children.Count);
        Game.Until("the label", () => hud.CurrencyAmount == 600);
    }

    [Fact]
    public void A_reused_coin_from_the_other_side_flies_its_whole_way()
    {
        hud.AddCurrencyWithAnimation(20, new Vector2(540, 100), 1, 0);
        Game.Until("the first flight", () => arrivals == 20);

        hud.AddCurrencyWithAnimation(20, new Vector2(540, 1800), 1, 0);
        Game.Pass(hud.particleBurstDuration);

        Assert.Equal(20, arrivals);
        Game.Until("the second flight", () => hud.CurrencyAmount == 540);
    }

    [Fact]
    public void Coins_in_flight_are_dropped_by_a_new_amount_but_counted_by_hiding()
    {
        hud.AddCurrencyWithAnimation(70, Vector2.Zero, 1, 0);
        hud.SetCurrencyAmount(100);
        hud.AddCurrencyWithAnimation(30, Vector2.Zero, 1, 0);

        hud.Object.SetActive(false);
        hud.Object.SetActive(true);

        Assert.Equal(["130"], Watch(3, () => hud.currencyAmountText.Text));
        Assert.Equal(0, arrivals);
    }

    [Fact]
    public void A_point_that_cannot_be_mapped_is_logged_and_still_pays()
    {
        hud.Scaled(0).AddCurrencyWithAnimation(30, Vector2.Zero, 1, 0);

        Game.Until("the coins", () => hud.CurrencyAmount == 530);
        Assert.StartsWith("Currency Hud Widget", Assert.Single(Game.Errors));
    }
}
