using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.HalfMatching;

/// <summary>The half matching panel: a hand that shows the first drag.</summary>
public sealed class HalfMatchingUI : DragHintPanel<HalfMatchingMiniGame>;
