/*
 * Turns one Random into a complete GameSetup, so that a seed can bring the same circumstances
 * back. Draw fills the remote values in three passes: the boolean switches found by reflection,
 * the choices in Numbers, and last the caller's own values, which overwrite what was rolled. The
 * order of the draws is part of the result, so adding or moving one changes what existing seeds
 * produce.
 */
using Poppet.Game.Flow;
using Poppet.Players;
using Zorvane.MarketingSDK.Production.Ads.Ironsource;

namespace Poppet.Tests.WholeGame;

/// <summary>Draws one of the ways in which the game can be set up, by its remote switches and its adverts.</summary>
internal static class Circumstances
{
    private const int MostLaps = 12;

    private static readonly (string Name, int[] Values)[] Numbers =
    [
        (nameof(RemoteConfigs.CollectionPanelMode), [1, 2]),
        (nameof(RemoteConfigs.GiftBoxLevelCount), [1, 2, 3]),
        (nameof(RemoteConfigs.RewardedBalloonType), [0, 1, 2, 3]),
        (nameof(RemoteConfigs.FidgetBonusLevelFinishPanelMode), [0, 1]),
        (nameof(RemoteConfigs.FidgetTradingActionButtonInterstitialCountdown), [-1, 2]),
        (nameof(RemoteConfigs.OpponentThrowScamObjectPercent), [10, 60]),
    ];

    /// <summary>The values in <paramref name="remote"/> are kept, and the rest left to the dice.</summary>
    public static GameSetup Draw(Random dice, string levelOrder, object? remote = null, string consent = "None")
    {
        var values = new Dictionary<string, object?>();
        foreach (var flag in typeof(RemoteConfigs).GetFields().Where(field => field.FieldType == typeof(bool)))
        {
            // Two flags in three stay null, and the others are split evenly between true and
            // false.
            values[flag.Name] = dice.Next(3) == 0 ? dice.Next(2) == 0 : null;
        }

        foreach (var (name, choices) in Numbers)
        {
            values[name] = choices[dice.Next(choices.Length)];
        }

        // No dice are thrown here, so a given value does not shift the later rolls. Property names
        // must equal the switch names, as they are the keys.
        foreach (var given in remote?.GetType().GetProperties() ?? [])
        {
            values[given.Name] = given.GetValue(remote);
        }

        // With the order "2,506" the index is an even number from 0 to 22, a whole number of laps.
        return new GameSetup
        {
            LevelOrder = levelOrder,
            LevelIndex = dice.Next(MostLaps) * levelOrder.Split(',').Length,
            Coins = dice.Next(3) * dice.Next(2000),
            Remote = values,
            Settings = new
            {
                ConsentRequirement = consent,
                AdPlatformTypeName = dice.Next(3) == 0 ? typeof(IronSourceAdPlatform).FullName : null,
                IronSourceAndroidAppId = "placeholder-app-key",
                ShowDummyAds = dice.Next(4) > 0,
                DiscardInterstitialCooldown = dice.Next(3) == 0,
            },
            Prefs = new { FidgetTradingRemastered_IsFirstTime = dice.Next(3) == 0 ? 1 : 0 },
            HasBalloon = true,
            IsDebug = dice.Next(4) == 0,
            Seed = dice.Next(),
        };
    }
}
