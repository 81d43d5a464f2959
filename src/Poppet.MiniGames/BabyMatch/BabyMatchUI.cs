using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.BabyMatch;

/// <summary>The matching game's panel: a hand that draws the first link.</summary>
public sealed class BabyMatchUI : DragHintPanel<BabyMatchMiniGame>;
