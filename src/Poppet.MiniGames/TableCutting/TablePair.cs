namespace Poppet.MiniGames.TableCutting;

/// <summary>A picture to build of cubes, the sprite behind it, and the real thing that appears once it is gone.</summary>
public sealed record TablePair(Texture TableTexture, Sprite Background, Sprite Prize);
