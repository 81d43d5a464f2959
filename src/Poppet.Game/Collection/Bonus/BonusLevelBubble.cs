using Poppet.Game.Collection.Toys;

namespace Poppet.Game.Collection.Bonus;

/// <summary>A bubble of the bonus level, which always begins up.</summary>
public sealed class BonusLevelBubble : Bubble
{
    protected override void Awake() => SetStatus(BubbleStatus.Ready);
}
