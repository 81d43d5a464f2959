namespace Poppet.Game.Rewards.ChestRoom;

/// <summary>Shows the most that a chest of the room holds.</summary>
public sealed class ChestRoomBestRewardPanel : UIComponent
{
    public Label goldAmountText = null!;

    public void SetBestReward(int gold) => goldAmountText.Text = $"{gold}";
}
