/*
 * Mirrors the player's inventory as a grid of buttons and sends their clicks back as throws.
 * OnPrepareMiniGame subscribes to the player, and each OnInventoryUpdate rebuilds the buttons if
 * the number of slots changed and then refreshes every slot. LateUpdate sets each frame whether
 * the buttons react, from the state of the player's turn. The buttons outlive a level, while the
 * player is let go in OnFinishMiniGame.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Trading.Sides;
using Poppet.Utilities.Helpers;

namespace Poppet.Game.Collection.Trading.Inventories;

/// <summary>Shows the slots of the player's row inventory, in one row or in two.</summary>
public sealed class FidgetTradingInventory : UIComponent
{
    /// <summary>
    /// The length of each half of a swap, so a full one takes 0.3 seconds.
    /// </summary>
    private const float SwapSeconds = 0.15f;

    /// <summary>The parent of the buttons. Its size is the room that they have.</summary>
    public CanvasGroup throwItemContainer = null!;

    public Func<ThrowItemButton> throwItemButtonTemplate = null!;
    /// <summary>
    /// Must be at least 1, as the number of columns is found by dividing by it.
    /// </summary>
    public int rows = 1;

    private ThrowItemButton[] throwItemButtons = [];
    private Tween?[] throwItemButtonSequences = [];
    private MainPlayerController? player;

    public IReadOnlyList<ThrowItemButton> Buttons => throwItemButtons;

    public void OnPrepareMiniGame(FidgetTradingRemasteredMiniGame miniGame)
    {
        // Drops the previous player first, so preparing twice leaves a single subscription.
        OnFinishMiniGame();
        player = miniGame.mainPlayerController;
        player.OnInventoryUpdate += Player_OnInventoryUpdate;
    }

    /// <summary>Lets go of the level's player, which would keep the whole level.</summary>
    public void OnFinishMiniGame()
    {
        player?.OnInventoryUpdate -= Player_OnInventoryUpdate;
        player = null;
    }

    /// <summary>
    /// Needs an inventory update with at least one slot to have created the buttons.
    /// </summary>
    public Vector3 GetFirstItemPos() => throwItemButtons[0].Object.Position;

    protected override void LateUpdate() =>
        throwItemContainer.Interactable =
            player is { IsTurnActive: true, IsThrowProcessActive: false, IsThrowDisabled: false };

    protected override void OnDestroy() => player?.OnInventoryUpdate -= Player_OnInventoryUpdate;

    private void Player_OnInventoryUpdate()
    {
        var slots = player!.Inventory;
        if (throwItemButtons.Length != slots.Count)
        {
            CreateThrowItemButtons(slots.Count);
        }

        for (var slot = 0; slot < slots.Count; slot++)
        {
            Show(slot, slots[slot], player.GetInventoryCount(slots[slot]));
        }
    }

    private void Show(int slot, FidgetData fidget, int count)
    {
        var button = throwItemButtons[slot];
        // The same toy needs only its new count. A new button holds no toy yet, so its first one
        // arrives through the swap below.
        if (button.FidgetData == fidget)
        {
            button.SetCount(count);
            return;
        }

        // Two sequences would fight over the button's scale, so the old one is stopped and the
        // scale put back to 1. The toy changes at scale 0, where the switch is not seen.
        throwItemButtonSequences[slot]?.Kill();
        throwItemButtonSequences[slot] = new Sequence(button.Scaled(1))
            .Append(button.Object.ScaleTo(0, SwapSeconds))
            .Call(() => button.SetThrowObject(fidget, count))
            .Append(button.Object.ScaleTo(1, SwapSeconds));
    }

    private void CreateThrowItemButtons(int count)
    {
        const float Gap = 18;
        var room = throwItemContainer.Element;
        room.DestroyAllChildren();
        // Rounds up, so a last odd slot still gets a column: 7 slots in 2 rows give (7 + 1) / 2 =
        // 4 columns, and 6 give 7 / 2 = 3.
        var grid = room.Spawn(new Grid(columns: (count + rows - 1) / rows, Gap));
        throwItemButtons = new ThrowItemButton[count];
        throwItemButtonSequences = new Tween?[count];
        for (var slot = 0; slot < count; slot++)
        {
            throwItemButtons[slot] = grid.Spawn(throwItemButtonTemplate());
            // Reads the player field at the click, so buttons kept from an earlier level throw for
            // the current player.
            throwItemButtons[slot].OnClick += fidget => player!.ThrowFromInventory(fidget);
        }

        // The smaller ratio fits both directions: a grid of 800 by 160 in a room of 600 by 200
        // gets min(0.75, 1.25) = 0.75.
        grid.Scaled(MathF.Min(room.Width / grid.Width, room.Height / grid.Height));
    }
}
