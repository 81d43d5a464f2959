namespace Poppet.Game.Flow;

/// <summary>The player's progress as it is stored.</summary>
public sealed class SaveData
{
    public int playerLinearLevelIndex;
    public int gamePoints;
    public int currency = 500;
}
