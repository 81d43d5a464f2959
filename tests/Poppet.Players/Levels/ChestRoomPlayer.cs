using Poppet.Game.Rewards.ChestRoom;

namespace Poppet.Players.Levels;

/// <summary>Spends its keys on the first closed chests.</summary>
public sealed class ChestRoomPlayer() : LevelPlayer<ChestRoomMiniGame>(504)
{
    public override float BestMoment => 0.62f;

    /// <summary>Spends keys on the first ordinary chests that are closed, and gives the sum that they hold.</summary>
    public static int OpenChests(TestGame game, int count)
    {
        var room = ((ChestRoomMiniGame)game.Level).chestRoomPanel;
        var chests = room.Chests.Where(chest => !chest.IsOpened && !chest.IsSpecial).Take(count).ToList();
        foreach (var chest in chests)
        {
            game.Pass(0.6f);
            game.Tap(chest.openChestButton);
        }

        return chests.Sum(chest => chest.GoldRewardAmount);
    }

    protected override void Win(TestGame game, ChestRoomMiniGame level)
    {
        OpenChests(game, level.chestRoomPanel.keysPanel.AvailableKeyCount);
        game.Pass(2);
        game.Tap(level.chestRoomPanel.buttonsPanel.noThanksButton);
    }
}
