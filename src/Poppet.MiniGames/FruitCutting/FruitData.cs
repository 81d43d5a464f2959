namespace Poppet.MiniGames.FruitCutting;

/// <summary>One model for a piece of the stack: its far and near halves, and the colour of its juice.</summary>
public sealed record FruitData(Mesh Part1, Mesh Part2, Color Color, bool IsObstacle = false);
