using Poppet.Game.Levels;

namespace Poppet.MiniGames.FidgetMaze;

/// <summary>The maze's panel, which only carries its info line.</summary>
public sealed class FidgetMazeUI : BaseMiniGameUI<FidgetMazeMiniGame>;
