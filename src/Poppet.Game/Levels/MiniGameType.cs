namespace Poppet.Game.Levels;

/// <summary>The kind of a level; all but <see cref="Regular"/> are rewards, with no finish screen.</summary>
public enum MiniGameType
{
    Regular,
    ChestRoom,
    Bonus,
    FortuneWheel,
}
