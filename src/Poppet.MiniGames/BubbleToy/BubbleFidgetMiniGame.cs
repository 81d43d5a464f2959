/*
 * Runs a level that is won by popping a single toy. Preparing spawns the toy and listens to its
 * percentage, starting initialises it and makes the splatter playable, and a report above 99
 * finishes the level.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;

namespace Poppet.MiniGames.BubbleToy;

/// <summary>Pop every bubble of a toy like those of the collection.</summary>
public sealed class BubbleFidgetMiniGame : BaseMiniGame
{
    private const float WinningPercentage = 99;
    private const float WinDelay = 2;

    public Func<BubbleFidget> bubbleFidgetTemplate = null!;
    public BubbleSplatter bubbleSplatter = null!;

    private BubbleFidget bubbleFidget = null!;

    protected override void OnMiniGamePrepare()
    {
        bubbleFidget = Object.Spawn(bubbleFidgetTemplate());
        bubbleFidget.OnPercentageChanged += BubbleFidget_OnPercentageChanged;
    }

    protected override void OnMiniGameStart()
    {
        bubbleFidget.Initialize();
        bubbleSplatter.SetAsPlayable();
    }

    private void BubbleFidget_OnPercentageChanged(float percentage)
    {
        if (percentage > WinningPercentage)
        {
            // Unsubscribing comes first, so that a further report cannot finish the level twice.
            bubbleFidget.OnPercentageChanged -= BubbleFidget_OnPercentageChanged;
            FinishMiniGame(WinDelay);
        }
    }
}
