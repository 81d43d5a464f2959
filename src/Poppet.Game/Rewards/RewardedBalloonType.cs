namespace Poppet.Game.Rewards;

/// <summary>When the rewarded balloon becomes available.</summary>
public enum RewardedBalloonType
{
    None,
    Cooldown,
    EverySession,
    EveryLevel,
}
