/*
 * Lets random input loose on each level and each listed screen, and checks that the game can still
 * go on afterwards. Both theories pair their cases with the seeds and end in Romp, which launches
 * a drawn setup, has the Place reach its starting point, hands over to the monkey and then demands
 * that a level can still be won. A Place carries the level order, remote values and consent for
 * its screen, along with the steps that lead there. One Random per case feeds first the setup and
 * then the monkey, so a failing case can be repeated by its seed.
 */
using Poppet.Game.Flow;
using Poppet.Players;
using Poppet.Players.Levels;
using Poppet.Players.Mischief;

namespace Poppet.Tests.WholeGame;

/// <summary>
/// Lets the monkey loose everywhere. <c>POPPET_MONKEY_SEEDS=1-300</c> runs more seeds, and <c>=57</c> that one alone.
/// </summary>
public sealed class MonkeyTests
{
    private const string DefaultSeeds = "1-3";
    private const float RompSeconds = 12;

    /// <summary>The prototypes, which are entered and left through the debug panel.</summary>
    private static readonly int[] Endless = [102, 103];

    /// <summary>
    /// Each key names a test case and also seeds that case's dice, so renaming a screen changes its
    /// rolls. Remote values given here override the rolled ones.
    /// </summary>
    private static readonly Dictionary<string, Place> Screens = new()
    {
        ["loading"] = new("2,101", _ => { }),
        ["consent"] = new("101,2", AwaitConsent, Consent: "PrivacyPolicy"),
        ["finish"] = new("2,506", Win, new { IsActiveGiftBoxPanel = false }),
        ["gift box filling"] = GiftBox(levels: 3, isAutomatic: true),
        ["gift box with coins"] = GiftBox(levels: 3, hasArrow: false),
        ["gift box with the arrow"] = GiftBox(levels: 3),
        ["gift box for an advert"] = GiftBox(levels: 1),
        ["gift box for free"] = GiftBox(levels: 1, isRewarded: false),
        ["lose"] = new("801,25", Lose, new { RewardedBalloonType = 0 }),
        ["bonus offer"] = new("507,2", AwaitBonusOffer),
        ["special level"] = new("2,401:x,900:x", Win),
        ["special offer"] = new("2,900:x,401:x", Win),
        ["settings"] = new("603,2", game => AtALevel(game).Tap("Settings")),
        ["album"] = Collection(mode: 1),
        ["cabinet"] = Collection(mode: 2),
        ["playroom"] = Collection(mode: 2, isPlayroom: true),
        ["pop-it stage"] = Stage("Pop-its"),
        ["spinner stage"] = Stage("Spinners"),
        ["squishy stage"] = Stage("Squishies"),
        ["debug panel"] = new("101,507,2", game => AtALevel(game).Type(Key.F1)),
        ["transition"] = new("2,101", AwaitTransition),
    };

    public static MatrixTheoryData<int, int> LevelCases => new(LevelTable.Levels.Select(level => level.LevelId), Seeds);

    public static MatrixTheoryData<string, int> ScreenCases => new(Screens.Keys, Seeds);

    private static IEnumerable<int> Seeds
    {
        get
        {
            // A single number splits into one part, which is then both first and last: "57" gives
            // one seed, "1-300" gives 300.
            var range = (Environment.GetEnvironmentVariable("POPPET_MONKEY_SEEDS") ?? DefaultSeeds).Split('-');
            var (first, last) = (int.Parse(range[0]), int.Parse(range[^1]));
            return Enumerable.Range(first, last - first + 1);
        }
    }

    [Theory]
    [MemberData(nameof(LevelCases))]
    public void A_level_survives_the_monkey(int levelId, int seed)
    {
        // It takes over from the scripted player, at once or well into the level.
        var dice = new Random(seed * 1000 + levelId);
        // Half the cases give 0, an immediate hand-over, and the rest a moment within the first 12
        // seconds.
        var handOver = dice.Next(2) * dice.NextSingle() * 12;
        Romp(dice, Endless.Contains(levelId) ? UnderTest(levelId) : new Place($"{levelId}", game =>
        {
            // The level is remembered so that the script also stops once this one is no longer
            // prepared, rather than playing on into the next.
            var start = AtALevel(game).Level;
            var end = Clock.UnscaledTime + handOver;
            game.RunUntil(() => Clock.UnscaledTime >= end || !start.IsPrepared, game.PlayOut);
        }));
    }

    /// <summary>
    /// The letters are summed because a string's hash code differs between .NET processes, which
    /// would make a seed unrepeatable.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenCases))]
    public void A_screen_survives_the_monkey(string screen, int seed) =>
        Romp(new Random(seed * 1000 + screen.Sum(letter => letter)), Screens[screen]);

    private static void Romp(Random dice, Place place)
    {
        using var game = TestGame.Launch(Circumstances.Draw(dice, place.LevelOrder, place.Remote, place.Consent));
        var referee = new Referee(game);
        var monkey = new Monkey(game, dice.Next());
        place.Reach(game);
        monkey.Play(RompSeconds);
        referee.Inspect();

        // The level can still be ended, and a second romp meets its celebration and the screens after it.
        game.ReturnToALevel();
        // Read only after the return to a level, as the monkey may have moved the game on in its
        // first romp.
        var index = game.LevelIndex;
        game.PlayOut();
        monkey.Play(RompSeconds / 2);
        game.ReturnToALevel();
        if (game.LevelIndex == index)
        {
            // The monkey took a retry, or had the debug panel build the level anew.
            game.PlayOut();
            game.ReturnToALevel();
        }

        // After one or two attempts at winning, the index must have grown by at least one.
        Assert.InRange(game.LevelIndex, index + 1, int.MaxValue);
        referee.Inspect();
    }

    /// <summary>
    /// Endless levels are started on top of level 2. The ID is set before the reset, because the
    /// reset is what builds the level under test.
    /// </summary>
    private static Place UnderTest(int levelId) => new("2", game =>
    {
        AtALevel(game).Type(Key.F1);
        GameManager.Instance.miniGameController.testMiniGameId = levelId;
        game.Tap(nameof(DebugOptions.EnableLevelTesting));
        game.Tap(nameof(DebugOptions.ResetLevel));
        game.Type(Key.F1);
    });

    /// <summary>
    /// Winning level 2 brings up the panel, and the options pick its variant.
    /// </summary>
    private static Place GiftBox(int levels, bool isAutomatic = false, bool hasArrow = true, bool isRewarded = true) =>
        new("2,404", Win, new
        {
            IsActiveGiftBoxPanel = true,
            GiftBoxLevelCount = levels,
            IsAutomaticGiftBoxPanel = isAutomatic,
            IsGiftBoxMultiplierBarActive = hasArrow,
            IsRewardedGiftClaim = isRewarded,
        });

    private static Place Collection(int mode, bool isPlayroom = false) => new(
        "2,25",
        game => AtALevel(game).OpenCollection(),
        new { CollectionPanelMode = mode, FidgetTradingCollectionInventory = isPlayroom, RewardedBalloonType = 0 });

    /// <summary>
    /// All toys are unlocked first, so that the tab has an available toy to tap. The debug panel is
    /// closed again before the collection opens.
    /// </summary>
    private static Place Stage(string tab) => new("402,12", game =>
    {
        AtALevel(game).Type(Key.F1);
        game.Tap(nameof(DebugOptions.UnlockAllFidgets));
        game.Type(Key.F1);
        game.OpenCollection(tab);
        var toys = GameManager.Instance.fidgetCollectionManager.fidgetCollectionData.FidgetCategoryDatas;
        game.Tap(toys.First(category => category.Name == tab).AvailableFidgetDatas[0].ID);
        Assert.NotNull(game.Showcase.OpenStage);
    }, new { RewardedBalloonType = 0 });

    private static TestGame AtALevel(TestGame game)
    {
        game.ReturnToALevel();
        return game;
    }

    private static void AwaitConsent(TestGame game) => game.Until("the consent page", () => game.CanTap("Accept"));

    private static void Win(TestGame game)
    {
        game.PlayOut();
        game.PastAdvertsUntil("the screen after the win", () => game.State != GameState.Gameplay);
    }

    private static void Lose(TestGame game)
    {
        StickerDecorationPlayer.Lose(AtALevel(game));
        game.UntilLost();
    }

    private static void AwaitBonusOffer(TestGame game)
    {
        BonusPlayer.Rub(AtALevel(game));
        game.Until("the offer", () => game.CanTap("No thanks"));
    }

    /// <summary>
    /// ReturnToALevel drives the game only until the panel covers the screen, so the monkey starts
    /// in mid-transition.
    /// </summary>
    private static void AwaitTransition(TestGame game)
    {
        game.PlayOut();
        game.RunUntil(() => game.Screens.transitionPanel.IsCovering, game.ReturnToALevel);
    }

    /// <summary>
    /// Property names in Remote must be those of the switches, since Circumstances.Draw uses them
    /// as keys.
    /// </summary>
    private sealed record Place(
        string LevelOrder, Action<TestGame> Reach, object? Remote = null, string Consent = "None");
}
