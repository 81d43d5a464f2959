using static Poppet.Game.Collection.Trading.FidgetTradingAction;
using static Poppet.Game.Flow.RemoteConfigs;

namespace Poppet.Game.Collection.Trading.Sides;

/// <summary>
/// How the opponent judges a deal and answers it. Its temper is drawn once for each trade. It always warns before it
/// denies, and in the end it loses patience.
/// </summary>
public sealed class OpponentMind(Action showHappy, Action showAnnoyed)
{
    private readonly float denyQualityThreshold =
        Rng.Range(FidgetTradingAIDenyQualityThresholdMin / 100f, FidgetTradingAIDenyQualityThresholdMax / 100f);

    private readonly float tradeQualityThreshold =
        Rng.Range(FidgetTradingAITradeQualityThresholdMin / 100f, FidgetTradingAITradeQualityThresholdMax / 100f);

    /// <summary>Up to this turn it neither trades nor denies.</summary>
    private readonly int safeTurnCount = Rng.Range(FidgetTradingAISafeTurnCountMin, FidgetTradingAISafeTurnCountMax + 1);

    /// <summary>From this turn on it brings the trade to an end.</summary>
    private readonly int enoughTurnCount =
        Rng.Range(FidgetTradingAIEnoughTurnCountMin, FidgetTradingAIEnoughTurnCountMax + 1);

    private bool isAnnoyed;

    private enum DealQualityOpinion
    {
        Good,
        Neutral,
        Bad,
    }

    /// <param name="turn">The number of its own turn, from 1.</param>
    /// <param name="other">What the player did last.</param>
    /// <param name="dealQuality">Higher the more it stands to lose.</param>
    public FidgetTradingAction Decide(int turn, FidgetTradingAction other, float dealQuality)
    {
        var opinion = dealQuality < tradeQualityThreshold ? DealQualityOpinion.Good
            : dealQuality < denyQualityThreshold ? DealQualityOpinion.Neutral
            : DealQualityOpinion.Bad;
        var action = FirstThought(opinion, other);
        ShowMood(turn, opinion, other);
        action = HeldBackEarly(turn, action);

        if (turn >= enoughTurnCount)
        {
            return other == Trade && opinion != DealQualityOpinion.Bad ? Trade
                : isAnnoyed ? Deny
                : Warn();
        }

        return isAnnoyed ? Settle(opinion)
            : action == Deny ? Warn()
            : action;
    }

    private static bool Chance(float percent) => Rng.Range(0, 100) < percent;

    private static bool DenyChance(int percent) => Chance(FidgetTradingAIGenericDenyFactor / 100f * percent);

    private static FidgetTradingAction FirstThought(
        DealQualityOpinion opinion,
        FidgetTradingAction other) => (opinion, other) switch
    {
        (not DealQualityOpinion.Bad, More) => Throw,
        (DealQualityOpinion.Good, _) => Chance(80) ? Trade : More,
        (DealQualityOpinion.Neutral, _) => Chance(50) ? More : Trade,
        (_, Throw) => Chance(5) ? Trade : More,
        (_, Trade) => DenyChance(20) ? Deny : More,
        (_, More) => DenyChance(30) ? Deny : Chance(65) ? More : Throw,
        _ => Throw,
    };

    private void ShowMood(int turn, DealQualityOpinion opinion, FidgetTradingAction other)
    {
        if (!IsEmojiRemakeActive || !Chance(50))
        {
            return;
        }

        if (opinion == DealQualityOpinion.Good && turn > 1 && other == Throw)
        {
            showHappy();
        }
        else if (opinion != DealQualityOpinion.Good && other is More or Throw)
        {
            showAnnoyed();
        }
    }

    private FidgetTradingAction HeldBackEarly(int turn, FidgetTradingAction action) => action switch
    {
        _ when turn == 1 => Throw,
        Trade when turn <= safeTurnCount => Throw,
        Deny when turn <= safeTurnCount => Chance(50) ? Throw : More,
        _ => action,
    };

    private FidgetTradingAction Warn()
    {
        isAnnoyed = true;
        showAnnoyed();
        return More;
    }

    /// <summary>The turn after a warning.</summary>
    private FidgetTradingAction Settle(DealQualityOpinion opinion)
    {
        isAnnoyed = false;
        return opinion switch
        {
            DealQualityOpinion.Good => Trade,
            DealQualityOpinion.Neutral => Chance(50) ? More : Trade,
            _ => Deny,
        };
    }
}
