using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.FidgetMaze;

/// <summary>The swipes that steer through the maze.</summary>
public sealed class InputManager : SwipeInput;
