/*
 * Puts a squishy on the stage and lets its events drive the hint and the closing advert.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;

namespace Poppet.Game.Collection.Showcases;

/// <summary>The squishies' stage. A few seconds of squeezing complete a turn.</summary>
public sealed class SquishFidgetShowcase : Showcase
{
    /// <summary>
    /// Copied to the toy at each opening, so a later change waits for the next.
    /// </summary>
    public float intersTime = 5;

    public override void OpenShowcase(FidgetData fidgetData)
    {
        base.OpenShowcase(fidgetData);
        // Toy is set by the base call; any other toy type fails this cast.
        var squishy = (SquishFidget)Toy!;
        squishy.OnFirtTouchToSlime += HideHint;
        squishy.OnAnyInteraction += ShowHint;
        squishy.SquishTimeOverForInter += () => FinishAfterAdvert("squish_completed", "squish_fidget_showcase");
        squishy.SetCameraObject(ShowcaseCamera.Object);
        squishy.InterTime = intersTime;
        squishy.Initialize();
        ShowHint();
    }
}
