using Poppet.Game.Levels;

namespace Poppet.MiniGames.FigureSorting;

/// <summary>The figure puzzle's panel, which has only its info line.</summary>
public sealed class FigureSortingUI : BaseMiniGameUI<FigureSortingMiniGame>;
