/*
 * Builds the gift box screen and fills in the public fields of GiftBoxPanel on the way. Build
 * creates the panel, then passes the results of the helpers to With; each helper takes the panel,
 * stores its controls in it and returns the group to place. The helpers depend on their order,
 * since Offers reads what Coins has stored. Visibility is left to the panel, which hides and shows
 * the offers and boxes as its state changes.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Localization;
using Poppet.Game.Screens;
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Rewards.GiftBox;

/// <summary>The look of the gift box screen.</summary>
public static class GiftBoxView
{
    private const float GiftRow = 160;
    private const float ButtonRow = -590;
    private const float DeclineRow = -745;
    private const float PictureSize = 560;

    private static Sprite BoxPicture =>
        field ??= Theme.Icon(() => new GiftBoxModel(), new Vector3(20, -32, 0), pixels: 512);

    public static GiftBoxPanel Build()
    {
        // Toys of these two types are tipped by 72 degrees when they spawn; the others keep the
        // angles they come with.
        var panel = new GiftBoxPanel
        {
            modelRotationOverride =
            {
                [FidgetType.Bubble] = new Vector3(-72, 0, 0),
                [FidgetType.Spinner] = new Vector3(-72, 0, 0),
            },
        };
        panel.OnPanelShown += () => Speaker.Play(Sounds.Win);
        // Arguments are evaluated from left to right, so Coins runs before Offers and has set
        // MultiplierRewardUpdater by the time the multiply button needs it. Moving Offers above
        // Coins would pass null.
        return panel.Stretched().With(
            ResultViews.Veil(Palette.Ocean, Palette.Orchid),
            panel.japaneseSunParticle = WidgetKit.Sun(1300).At(0, GiftRow + 40).Object,
            panel.confettiEffect = WidgetKit.Confetti(),
            Localized.Ribbon("LevelCompleted").At(0, 620).PoppingIn(panel),
            panel.giftBox2dVisual = FillingBox(panel).At(0, GiftRow),
            panel.coinRewardField = Coins(panel).At(0, -290),
            Offers(panel).At(0, ButtonRow),
            panel.noThanksButton = WidgetKit.NoThanks(Localized.QuietButton("NoThanks")).At(0, DeclineRow),
            Gifts(panel).At(0, GiftRow));
    }

    /// <summary>A pale box that takes on its colours from the bottom up.</summary>
    private static UIObject FillingBox(GiftBoxPanel panel)
    {
        // Two copies of one picture lie on each other. The greyed one below stays whole, while the
        // coloured one is uncovered as ShowProgress raises its FillAmount.
        var empty = Theme.Picture(BoxPicture, PictureSize, Palette.Lilac);
        empty.Material = Theme.Greyed;
        panel.giftBoxFillImage = Theme.Picture(BoxPicture, PictureSize);
        panel.giftBoxFillImage.FillDirection = FillDirection.Up;
        return new UIObject("Filling box")
        {
            new UIObject { empty, panel.giftBoxFillImage }.PoppingIn(panel, 0.1f),
            (panel.giftBoxPercentage = Theme.Text("", 110, TextStyles.Bonus).Sized(400, 150).At(0, -310)),
        };
    }

    private static UIObject Coins(GiftBoxPanel panel)
    {
        panel.moneyText = Theme.Counter(Pictures.Coin, "", 380, 140);
        // The coin inside the counter, kept because the panel uses its position when it credits
        // coins.
        panel.moneyIcon = Theme.PictureOf(panel.moneyText);
        panel.multiplierWidget = MultiplierView.Gauge();
        panel.MultiplierRewardUpdater = MultiplierView.Reward(panel.multiplierWidget);
        return new UIObject("Coins")
        {
            new Row(spacing: 40) { panel.moneyText, panel.multiplierWidget }.At(0, -40).PoppingIn(panel),
        };
    }

    /// <summary>
    /// The five buttons are given no positions of their own and so share one spot. This works
    /// because the panel shows at most one of them at a time.
    /// </summary>
    private static UIObject Offers(GiftBoxPanel panel) => new("Offers")
    {
        (panel.claimButton = Localized.Button("OpenGift", picture: Pictures.Gift)),
        (panel.rewardedClaimButton = Localized.AdvertButton("OpenGift")),
        (panel.getMoreButton = Localized.AdvertButton("OneMoreToy")),
        (panel.multiplyButton = MultiplierView.Offer(panel.MultiplierRewardUpdater)),
        (panel.coinMultiplierButton = Localized.AdvertButton("MoreCoins")
            .With(panel.coinMultiplierText = Theme.Badge("", Palette.Leaf, 88).Pinned(Anchor.TopRight, -70, -6))),
    };

    private static UIObject Gifts(GiftBoxPanel panel)
    {
        // Each box gets the opening time that the panel also passes to RiseFrom. Different values
        // would let the toy appear before or after the lid bursts.
        var first = new OpeningBox(Palette.Berry, Palette.Lemon, GiftBoxPanel.FirstOpeningTime);
        var second = new OpeningBox(Palette.Sky, Palette.Bubblegum, GiftBoxPanel.SecondOpeningTime);
        (panel.giftBox, panel.giftBoxAnimator) = (first, first.Animator);
        (panel.anotherGiftBox, panel.anotherGiftBoxAnimator) = (second, second.Animator);
        // The parent does the rocking, so a toy spawned into it sways without any code of its own.
        panel.fidgetParent = new SceneObject("Toy").Rocking(new Vector3(0, 22, 0), period: 3);
        panel.light = new Light().Turned(38, 24, 0).Inactive().Object;
        // The toy has a slot of its own with 320 pixels to the unit instead of 190, which draws it
        // about 1.7 times as large as a box model of equal size.
        return new UIObject("Gifts")
        {
            new ModelSlot(pixelsPerUnit: 190) { first, second, panel.light },
            new ModelSlot(pixelsPerUnit: 320) { panel.fidgetParent }.At(0, -170),
        };
    }
}
