using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.TableCutting;

/// <summary>Table cutting's panel: a bar of the cubes that are off the wall.</summary>
public sealed class TableCuttingUI : ProgressPanel<TableCuttingMiniGame>;
