/*
 * Checks the fortune wheel level "506": a standard wheel with free spins, then an offer to spin a
 * special wheel for watching an advert. Whole visits are played by taps, and AssertPaysTopSlice
 * compares the payout with the slice seen on top. Other tests read the slice tables directly, to
 * check how owned toys and configured awards shape them. The last test spins a bare wheel
 * thousands of times without a running game.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Flow;
using Poppet.MiniGames.Fortune;
using Poppet.Players;
using static Poppet.Players.Levels.FortuneWheelPlayer;

namespace Poppet.MiniGames.Tests;

public class FortuneWheelTests
{
    private static FidgetCollectionManager Collection => GameManager.Instance.fidgetCollectionManager;

    [Fact]
    public void Both_wheels_pay_the_slice_that_stops_on_top_on_every_visit()
    {
        using var game = TestGame.Start(levelOrder: "506");
        // Pairs the wheel with the kind of slice won. Eight visits must bring up both kinds on
        // both wheels, hence four entries at the end.
        HashSet<(bool IsSpecial, FortuneWheel.PieceType)> seen = [];
        for (var visit = 0; visit < 8; visit++)
        {
            var level = (FortuneWheelMiniGame)game.Level;
            game.Tap(game.ScreenPointOf(level.SpinButtonAnimation));
            seen.Add((false, AssertPaysTopSlice(game, level.StandartFortuneWheel)));

            ClaimUntil(game, "the offer", () => level.NoThanksButton.ActiveSelf);
            game.Tap(game.ScreenPointOf(level.RewardedSpinButtonAnimation));
            game.WatchAdvert();
            seen.Add((true, AssertPaysTopSlice(game, level.SpecialFortuneWheel)));

            // The level captured above is compared by reference, because each visit in this order
            // has the same level id.
            ClaimUntil(game, "the next level", () => game.Level != level && game.IsLevelReady);
            // Having watched the rewarded advert spares the player the one after the level.
            // Declining the offer leaves the flag false, as the next test checks.
            Assert.Equal((visit + 1, true), (game.LevelIndex, level.BlockInterstitialAfterFinish));
            Assert.True(game.Shows($"{game.Coins}"));
        }

        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void An_abandoned_advert_leaves_the_offer_open_and_no_thanks_ends_the_level()
    {
        using var game = TestGame.Start(levelOrder: "506,2");
        var level = (FortuneWheelMiniGame)game.Level;
        // The offer is not open yet, so this tap must not end the level. Of the two spin taps that
        // follow, only one may count, which leaves "0/1".
        game.Tap(game.ScreenPointOf(level.NoThanksButton));
        game.Tap(game.ScreenPointOf(level.SpinButtonAnimation));
        game.Tap(game.ScreenPointOf(level.SpinButtonAnimation));
        Assert.Equal("0/1", level.AvailableCountText.Text);

        ClaimUntil(game, "the offer", () => level.NoThanksButton.ActiveSelf);
        game.Tap(game.ScreenPointOf(level.RewardedSpinButtonAnimation));
        game.AbandonAdvert();
        game.Pass(0.5f);
        // An advert left early earns nothing: the offer text stays and the special wheel does not
        // turn.
        Assert.Equal(("Offer", false), (level.AvailableCountText.Text, level.SpecialFortuneWheel.IsSpinning));

        game.Tap(game.ScreenPointOf(level.NoThanksButton));
        game.PastAdvertsUntil("the next level", () => game.LevelId == 2);
        Assert.False(level.BlockInterstitialAfterFinish);
    }

    [Fact]
    public void Every_one_of_several_free_spins_can_be_taken()
    {
        const int Spins = 5;
        // A replacement level 506 wraps the usual scene builder, so that the spin count can be
        // raised before the game starts the level.
        using var game = TestGame.Start(new GameSetup
        {
            LevelOrder = "506",
            Levels = [new(506, "Wheel", BuildWithSpins, FortuneWheelView.Panel)],
        });
        var level = (FortuneWheelMiniGame)game.Level;
        for (var spin = 1; spin <= Spins; spin++)
        {
            game.Tap(game.ScreenPointOf(level.SpinButtonAnimation));
            // The count falls as soon as the button is tapped, from 4/5 after the first spin to
            // 0/5 after the fifth.
            Assert.Equal($"{Spins - spin}/{Spins}", level.AvailableCountText.Text);
            AssertPaysTopSlice(game, level.StandartFortuneWheel);
            ClaimUntil(game, "the wheel", () => true);
        }

        game.Until("the offer", () => level.NoThanksButton.ActiveSelf);

        static FortuneWheelMiniGame BuildWithSpins(Game.Levels.LevelVisit visit)
        {
            var wheel = FortuneWheelScene.Build(visit);
            wheel.AvailableSpinCount = Spins;
            return wheel;
        }
    }

    [Theory]
    [InlineData(FidgetTier.Count, false, new[] { 10, 20, 30 })]
    [InlineData(FidgetTier.Count, true, new[] { 10, 10, 20, 20 })]
    [InlineData(FidgetTier.Rare, true, new[] { 30, 30, 30, 30 })]
    [InlineData(FidgetTier.Common, true, new int[0])]
    public void Rarer_toys_and_larger_awards_weigh_less(FidgetTier ownedFrom, bool isSpecial, int[] toyWeights)
    {
        using var game = TestGame.Start(levelOrder: "506");
        // Unlocks the toys of this tier and above, since owned toys must not be offered.
        // FidgetTier.Count lies above the real tiers and unlocks nothing, while Common unlocks
        // them all and leaves no toy slices.
        foreach (var toy in Collection.fidgetCollectionData.AllFidgetsList.Where(toy => toy.Tier >= ownedFrom))
        {
            toy.SetAsUnlocked(silent: true);
        }

        var level = (FortuneWheelMiniGame)game.Level;
        var toys = level.GetWheelData(isSpecial).Where(slice => slice.fidgetData is not null);
        // A single table need not hold all the awards, so twenty are pooled and reduced to their
        // distinct pairs.
        var purses =
            Enumerable.Range(0, 20).SelectMany(_ => level.GetWheelData(isSpecial)).Where(slice => slice.award > 0);

        Assert.Equal(toyWeights, toys.Select(slice => slice.weight).Order());
        (int, int)[] coins = [(450, 40), (600, 30), (1200, 20), (1800, 10)];
        // The special wheel leaves out the smallest purse, so its expected list starts at (600,
        // 30).
        Assert.Equal(
            coins[(isSpecial ? 1 : 0)..], purses.Select(slice => (slice.award, slice.weight)).Distinct().Order());
    }

    [Theory]
    [InlineData(new[] { 7 }, new[] { 600, 1200, 1800 })]
    [InlineData(new[] { 7, 9 }, new[] { 9 })]
    public void Few_awards_still_give_a_sound_wheel(int[] awards, int[] expected)
    {
        using var game = TestGame.Start("506", remote: new { FortuneWheelAwards = awards });
        // The special wheel drops the smallest award, so 7 and 9 leave only 9. From 7 alone
        // nothing would remain, and the default awards step in, again without their smallest, 450.
        var table = ((FortuneWheelMiniGame)game.Level).GetWheelData(isSpecial: true);

        Assert.All(table, slice => Assert.True(slice.weight >= 1));
        Assert.All(table.Where(slice => slice.fidgetData is null), slice => Assert.Contains(slice.award, expected));
    }

    [Fact]
    public void Slices_come_up_as_often_as_their_weights_say()
    {
        using var world = new Testing.TestWorld();
        var wheel = FortuneWheelScene.Build(default);
        FortuneWheel.WheelPieceData slice = new(id: 0, fidgetData: null, award: 1, weight: 1);
        // The weights 1, 3 and 1 add up to 5, so 5000 spins should give about 1000, 3000 and 1000.
        // Rounding to whole thousands leaves ample room for chance. The slices share one id, so
        // the draws must be told apart by position.
        wheel.StandartFortuneWheel.Init(wheel.WheelPiece, [slice, slice with { weight = 3 }, slice]);

        var draws = Enumerable.Range(0, 5000).CountBy(_ => wheel.StandartFortuneWheel.Spin()).OrderBy(count => count.Key);

        Assert.Equal([1, 3, 1], draws.Select(count => (int)Math.Round(count.Value / 1000.0)));
    }

    /// <summary>
    /// Waits for one spin and checks its payout, returning the kind of slice won. It must be called
    /// right after the tap, because the coins are read first and the spin has to begin within a
    /// second.
    /// </summary>
    private static FortuneWheel.PieceType AssertPaysTopSlice(TestGame game, FortuneWheel wheel)
    {
        var coins = game.Coins;
        game.Until("the spin", () => wheel.IsSpinning, withinSeconds: 1);
        game.Until("the stop", () => !wheel.IsSpinning, withinSeconds: 3.2f);
        // Screen height grows upwards, so the slice whose collect point has the largest Y is the
        // one on top.
        var top = wheel.Object.GetAllInChildren<WheelPiece>().MaxBy(slice => game.ScreenPointOf(slice.CollectPoint).Y)!;
        var toy = top.WheelPieceData.fidgetData;
        // A toy slice must leave the coins unchanged; a purse adds the number printed on it.
        Assert.Equal(coins + (toy is null ? int.Parse(top.CoinText.Text) : 0), game.Coins);
        if (toy is not null)
        {
            game.Pass(1.1f);
            Assert.True(toy.IsUnlocked && game.Shows($"{toy.Tier}"));
        }

        return top.WheelPieceData.pieceType;
    }
}
