/*
 * Runs rounds of popping on one toy. Each change of the popped percentage hides the hint, and one
 * above the threshold starts a wiggle whose end calls EndTurn. That either finishes the visit
 * through an advert or restores the bubbles and shows an advert between rounds.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using Poppet.Game.Flow;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Collection.Showcases;

/// <summary>The pop-its' stage. After the last pop the toy wiggles, and its bubbles spring back for another go.</summary>
public sealed class BubbleFidgetShowcase : Showcase
{
    private const string AdOrigin = "reset_turn";
    private const string GameScreen = "bubble_fidget_showcase";
    private const float SecondsBeforeHint = 5;
    private const float AllPoppedPercent = 99;
    private const float WiggleDegreesPerSecond = 250;

    /// <summary>
    /// The turns add up to zero, so the toy ends upright. At 250 degrees a second the outer two
    /// take 0.05 seconds and the other six 0.1, or 0.7 in all.
    /// </summary>
    private static readonly float[] WiggleDegrees = [12.5f, -25, 25, -25, 25, -25, 25, -12.5f];

    private BubbleFidget bubbleFidget = null!;
    private Sequence? resetTurnSequence;

    public override void OpenShowcase(FidgetData fidgetData)
    {
        // The base call comes first because Toy is read right after it. The handlers are attached
        // before Initialize, so that they hear whatever it raises.
        base.OpenShowcase(fidgetData);
        bubbleFidget = (BubbleFidget)Toy!;
        bubbleFidget.OnPercentageChanged += BubbleFidget_OnPercentageChanged;
        bubbleFidget.OnBubbleShine += ShowHintAt;
        bubbleFidget.WaitForShine = SecondsBeforeHint;
        bubbleFidget.Initialize();
    }

    public override void CloseShowcase()
    {
        base.CloseShowcase();
        bubbleFidget.OnPercentageChanged -= BubbleFidget_OnPercentageChanged;
        // Stops a wiggle under way, which could otherwise end the turn and bring up an advert
        // after closing.
        resetTurnSequence?.Kill();
    }

    private void BubbleFidget_OnPercentageChanged(float percent)
    {
        HideHint();
        if (percent <= AllPoppedPercent)
        {
            return;
        }

        resetTurnSequence?.Kill();
        // EndTurn is the callback for the end of the whole sequence, so it runs after the turns
        // appended below.
        resetTurnSequence = new Sequence(this).Then(EndTurn);
        foreach (var degrees in WiggleDegrees)
        {
            var seconds = MathF.Abs(degrees) / WiggleDegreesPerSecond;
            resetTurnSequence.Append(fidgetPivot.LocalSpinBy(new Vector3(0, 0, degrees), seconds).Eased(Ease.InSine));
        }
    }

    private void EndTurn()
    {
        if (GameManager.Instance.gameData.AutoCloseFidgetCollectionShowcase)
        {
            FinishAfterAdvert(AdOrigin, GameScreen);
            return;
        }

        foreach (var bubble in bubbleFidget.Bubbles)
        {
            bubble.Unpop();
        }

        bubbleFidget.ResetBubble();
        MarketingSDK.Ads?.ShowInterstitial(null, AdOrigin, GameScreen);
    }
}
