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

    private BubbleFidget _bubbleFidget = null!;

    protected override void OnMiniGamePrepare()
    {
        _bubbleFidget = Object.Spawn(bubbleFidgetTemplate());
        _bubbleFidget.OnPercentageChanged += BubbleFidget_OnPercentageChanged;
    }

    protected override void OnMiniGameStart()
    {
        _bubbleFidget.Initialize();
        bubbleSplatter.SetAsPlayable();
    }

    private void BubbleFidget_OnPercentageChanged(float percentage)
    {
        if (percentage > WinningPercentage)
        {
            _bubbleFidget.OnPercentageChanged -= BubbleFidget_OnPercentageChanged;
            FinishMiniGame(WinDelay);
        }
    }
}
