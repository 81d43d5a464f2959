/*
 * Pops the player's bubbles under a held finger, so that one stroke can pop several. The turns run
 * elsewhere, driven by the pops that this causes.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Helpers;
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.Game.Collection.DiceTrading;

/// <summary>Two sides take turns to roll a die and pop that many bubbles. It never ends.</summary>
public sealed class FidgetDiceTradingMiniGame : BaseMiniGame
{
    private const float TouchReach = 100;

    public BubbleFitter bubbleFitter = null!;

    protected override void OnMiniGamePrepare()
    {
    }

    protected override void OnMiniGameStart() => Log.Info("dice trading mini game started");

    protected override void Update()
    {
        // The ray is cast only after the cheaper checks pass. It can also hit the enemy's bubbles,
        // so the cell must be among PlayerCells.
        if (IsActive
            && InputHandler.GetMouseButton()
            && !Helper.IsPointerOverUIObject()
            && InputHandler.RaycastWithMousePosition(out var hit, TouchReach, LayerMask.Of(Bubble.Layer))
            && hit.Object.GetInParent<Cell>() is { } cell
            && bubbleFitter.PlayerCells.Contains(cell))
        {
            bubbleFitter.Pop(cell);
        }
    }
}
