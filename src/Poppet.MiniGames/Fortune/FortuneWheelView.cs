/*
 * Builds the wheel's panel and, inside it, the screen that presents a won toy. Panel attaches what
 * RewardScreen returns, and RewardScreen assembles the rocking toy holder, the tier labels and the
 * bar made by Bar. Labels and bar both come from the Tiers table, paired by index with
 * CollectionWidgets.TierColours. Parts are stored in the screen's fields as they are added, so
 * that code holding the screen can reach them later.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.UI;
using Poppet.Game.Localization;
using Poppet.Game.Screens;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.Fortune;

/// <summary>The look of the screen that presents a toy won on the wheel.</summary>
public static class FortuneWheelView
{
    private const float ToyRow = 150;

    private static readonly Vector3 FaceOn = new(-72, 0, 0);

    /// <summary>
    /// An entry's index is cast to FidgetTier in Bar and also picks its colour, so the order has to
    /// follow the enum. Each range is a share of the bar: for the epic tier, RarityBar stops the
    /// fill somewhere from 0.82 to 0.98.
    /// </summary>
    private static readonly (string Key, Sprite Star, (float, float) Range)[] Tiers =
    [
        ("TierCommon", Pictures.Star, (0.15f, 0.33f)),
        ("TierRare", Pictures.Gem, (0.45f, 0.66f)),
        ("TierEpic", Pictures.Crown, (0.82f, 0.98f)),
    ];

    public static FortuneWheelUI Panel()
    {
        var panel = new FortuneWheelUI { localizedKey = "SpinTheWheel" };
        return panel.With(panel.fortuneWheelRewardScreen = RewardScreen());
    }

    private static FortuneWheelRewardScreen RewardScreen()
    {
        var screen = new FortuneWheelRewardScreen
        {
            modelContainer = new SceneObject("Toy").Rocking(new Vector3(0, 28, 0), period: 3.2f),
            modelRotationOverride =
            {
                [FidgetType.Bubble] = FaceOn,
                [FidgetType.Squish] = FaceOn,
                [FidgetType.Spinner] = FaceOn,
            },
            rarityText = [.. Tiers.Select((tier, i) => TierLabel(tier.Key, CollectionWidgets.TierColours[i]))],
        };
        // Set after the initialiser because it takes in screen.modelContainer, which has to exist
        // first.
        screen.lightObject = new UIObject("Limelight")
        {
            WidgetKit.Sun(1300),
            new ModelSlot(pixelsPerUnit: 420) { screen.modelContainer, new Light().Turned(38, 24, 0) },
            Emitters.Twinkle(4, 4).OnCanvas().AboveModels(),
        };
        return screen.Stretched().With(
            new CanvasGroup(),
            ResultViews.Veil(Palette.Indigo, Palette.Orchid),
            screen.lightObject.At(0, ToyRow).Inactive(),
            Localized.Ribbon("WheelNewToy").At(0, 640),
            new UIObject("Tiers") { screen.rarityText }.At(0, -320),
            screen.rarityBar = Bar().At(0, -470),
            screen.claimButton = Localized.Button("WheelClaim").At(0, -700));
    }

    private static SceneObject TierLabel(string key, Color colour) =>
        Localized.Text(key, 116, TextStyles.Heading with { FootFill = colour }).Inactive().Object;

    private static RarityBar Bar()
    {
        var fill = Theme.Bar(720, 76);
        var bar = new RarityBar
        {
            bar = fill.Object.Require<Image>(),
            fillImage = fill,
            rarities = [.. Tiers.Select((tier, i) =>
                new RarityBar.Rariry(
                    (FidgetTier)i, Skins.Pill(CollectionWidgets.TierColours[i]), tier.Star, tier.Range))],
        };
        // The star is pinned to the left because RarityBar.Show offsets it by the bar's width
        // times the fill: half of a 720 wide bar puts it 360 along.
        return bar.On(fill.Object).With(bar.starImage = Theme.Picture(Pictures.Star, 140).Pinned(Anchor.Left));
    }
}
