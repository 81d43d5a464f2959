/*
 * Builds both layouts of the special-level screen under one panel, with a reward row that they
 * share. Each layout is a separate parent object, so SpecialLevelPanel can switch between them by
 * activating one and deactivating the other. The offer layout leaves its turntable empty for the
 * panel to fill with a model.
 */
using Poppet.Game.Localization;
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Screens;

/// <summary>The look of the special-level screen, in its two layouts.</summary>
public static class SpecialLevelView
{
    /// <summary>The pixels to a unit of an offer's model, which should be about two units across.</summary>
    private const float ModelScale = 260;
    /// <summary>
    /// The sun, the card and the model slot all use this height, so they stay centred on each other
    /// in both layouts.
    /// </summary>
    private const float SubjectHeight = 170;

    public static SpecialLevelPanel Build()
    {
        var panel = new SpecialLevelPanel();
        return panel.Stretched().With(
            panel.specialLevelParent = LevelLayout(panel),
            panel.specialOfferParent = OfferLayout(panel),
            new Row(spacing: 28)
            {
                Localized.Text("Reward", 72),
                (panel.rewardText = Theme.Counter(Pictures.Coin, "", 340, 124)),
            }.At(0, -310).PoppingIn(panel, 0.2f));
    }

    private static UIObject LevelLayout(SpecialLevelPanel panel) => new UIObject("Special level")
    {
        Theme.Wallpaper(Palette.Indigo, Palette.Orchid),
        WidgetKit.Sun(1500).At(0, SubjectHeight),
        Localized.Ribbon("SpecialLevel", Palette.Tangerine).At(0, 620).PoppingIn(panel),
        Theme.Card(560, 580, Palette.Gold).At(0, SubjectHeight).Rocking(new Vector3(0, 0, 3)).PoppingIn(panel, 0.1f).With(
            Theme.Card(490, 490).At(0, 12),
            panel.levelImage = Theme.Picture(null, 400).At(0, 20)),
        (panel.takeOnButton = Localized.AdvertButton("TakeOn", Palette.Leaf).At(0, -520)),
        (panel.noThanksButton = Decline()),
    }.Stretched();

    /// <summary>
    /// The fixed tilt is on the outer object and the rocking on the inner one, so the model swings
    /// about an axis that is already tilted. Clearing the turntable's children removes the model
    /// but keeps both movements. A model two units across comes to 2 * 260 = 520 pixels.
    /// </summary>
    private static UIObject OfferLayout(SpecialLevelPanel panel) => new UIObject("Special offer")
    {
        Theme.Wallpaper(Palette.Ocean, Palette.Aqua),
        WidgetKit.Sun(1500, Palette.White).At(0, SubjectHeight),
        Localized.Ribbon("SpecialOffer").At(0, 620).PoppingIn(panel),
        new ModelSlot(ModelScale)
        {
            new SceneObject("Tilt")
            {
                (panel.specialOfferVisual = new SceneObject("Turntable").Rocking(new Vector3(0, 16, 0), 4)),
            }.Turned(-28, 0, 0),
        }.At(0, SubjectHeight),
        (panel.takeOnOfferButton = Localized.AdvertButton("TakeOffer", Palette.Leaf).At(0, -520)),
        (panel.noThanksOfferButton = Decline()),
    }.Stretched();

    /// <summary>
    /// Called once for each layout, since each needs a button of its own.
    /// </summary>
    private static Button Decline() => WidgetKit.NoThanks(Localized.QuietButton("NoThanks")).At(0, -700);
}
