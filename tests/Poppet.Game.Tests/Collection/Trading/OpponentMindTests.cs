/*
 * Checks how OpponentMind answers a turn, given the turn number, the other side's action and the
 * quality of the deal. The constructor pins the quality thresholds first, then the tests call
 * Decide on minds made by NewMind. The callbacks handed to a mind count smiles and scowls in
 * fields that the tests read back. xUnit creates a new instance for every case, so both counts
 * start at zero.
 */
using Poppet.Game.Collection.Trading;
using Poppet.Game.Collection.Trading.Sides;
using Poppet.Game.Flow;
using static Poppet.Game.Collection.Trading.FidgetTradingAction;

namespace Poppet.Game.Tests.Collection.Trading;

public sealed class OpponentMindTests : IDisposable
{
    /// <summary>
    /// Sits just under the trade threshold of 50 percent set in the constructor, while Neutral lies
    /// exactly on it and Bad exactly on the deny threshold of 75, so the cases probe the edges.
    /// </summary>
    private const float Good = 0.49f;
    private const float Neutral = 0.5f;
    private const float Bad = 0.75f;
    private const int Minds = 4000;

    private readonly TestWorld world = new();
    private int smiles;
    private int scowls;

    public OpponentMindTests()
    {
        // Equal minimum and maximum leave one possible threshold; a spread would blur the odds
        // expected below.
        RemoteConfigs.FidgetTradingAITradeQualityThresholdMin =
            RemoteConfigs.FidgetTradingAITradeQualityThresholdMax = 50;
        RemoteConfigs.FidgetTradingAIDenyQualityThresholdMin = RemoteConfigs.FidgetTradingAIDenyQualityThresholdMax = 75;
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, Trade, Bad, 0, 0, 100)]
    [InlineData(2, Throw, Good, 20, 0, 80)]
    [InlineData(3, Throw, Good, 20, 40, 40)]
    [InlineData(2, Trade, Bad, 90, 0, 10)]
    [InlineData(4, Throw, Good, 20, 80, 0)]
    [InlineData(4, More, Neutral, 0, 0, 100)]
    [InlineData(4, Trade, Neutral, 50, 50, 0)]
    [InlineData(4, Throw, Bad, 95, 5, 0)]
    [InlineData(4, More, Bad, 75.5, 0, 24.5)]
    [InlineData(21, Trade, Neutral, 0, 100, 0)]
    [InlineData(21, Throw, Good, 100, 0, 0)]
    public void A_calm_opponent_answers_by_these_odds_and_never_denies(
        int turn, FidgetTradingAction other, float quality, double more, double trade, double toss)
    {
        // A fresh mind per decision keeps earlier warnings out of the sample. With 4000 samples
        // the standard deviation at 50 percent is about 0.8 points, so a tolerance of 3 rarely
        // fails by chance.
        var answers = Enumerable.Range(0, Minds).Select(_ => NewMind().Decide(turn, other, quality)).ToList();

        Assert.DoesNotContain(Deny, answers);
        Assert.All(
            new[] { (More, more), (Trade, trade), (Throw, toss) },
            odds =>
                Assert.Equal(odds.Item2, 100.0 * answers.Count(answer => answer == odds.Item1) / Minds, tolerance: 3));
    }

    [Theory]
    [InlineData(5, Throw, Bad, Deny)]
    [InlineData(5, More, Good, Trade)]
    [InlineData(21, Throw, Good, Deny)]
    [InlineData(21, Trade, Neutral, Trade)]
    public void A_warning_comes_first_and_the_next_turn_settles_it(
        int turn, FidgetTradingAction other, float quality, FidgetTradingAction verdict)
    {
        RemoteConfigs.FidgetTradingAIGenericDenyFactor = 500;
        var mind = NewMind();

        // Tuple items are evaluated left to right, so scowls is read after Decide has run.
        Assert.Equal((More, 1), (mind.Decide(4, Trade, Bad), scowls));
        Assert.Equal(verdict, mind.Decide(turn, other, quality));
    }

    [Theory]
    [InlineData(true, Throw, Good, 50, 0)]
    [InlineData(true, More, Good, 0, 0)]
    [InlineData(true, Throw, Neutral, 0, 50)]
    [InlineData(false, Throw, Neutral, 0, 0)]
    public void Moods_show_its_opinion_half_of_the_time(
        bool hasMoods,
        FidgetTradingAction other,
        float quality,
        int happy,
        int annoyed)
    {
        RemoteConfigs.IsEmojiRemakeActive = hasMoods;
        for (var i = 0; i < Minds; i++)
        {
            NewMind().Decide(4, other, quality);
        }

        Assert.Equal(happy, 100.0 * smiles / Minds, tolerance: 3);
        Assert.Equal(annoyed, 100.0 * scowls / Minds, tolerance: 3);
    }

    private OpponentMind NewMind() => new(() => smiles++, () => scowls++);
}
