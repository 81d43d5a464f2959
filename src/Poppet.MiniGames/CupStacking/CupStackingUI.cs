using Poppet.Game.Levels;

namespace Poppet.MiniGames.CupStacking;

/// <summary>The cups' panel, which only carries the info line and the tutorial hand's requests.</summary>
public sealed class CupStackingUI : BaseMiniGameUI<CupStackingMiniGame>;
