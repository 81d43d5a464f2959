using Poppet.Game.Levels;

namespace Poppet.MiniGames.BoxTower;

/// <summary>The box tower's panel, which has only its info line.</summary>
public sealed class BoxTowerUI : BaseMiniGameUI<BoxTowerMiniGame>;
