/*
 * Connects a new spinner's events to the hint and the closing advert, then gives it the camera and
 * touch layer before enabling its input.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;

namespace Poppet.Game.Collection.Showcases;

/// <summary>The spinners' stage. A spin at top speed completes a turn.</summary>
public sealed class SpinnerFidgetShowcase : Showcase
{
    public LayerMask playableLayer;

    public override void OpenShowcase(FidgetData fidgetData)
    {
        base.OpenShowcase(fidgetData);
        var spinner = (SpinnerFidget)Toy!;
        spinner.OnFirtTouchToSlime += HideHint;
        spinner.OnAnyInteraction += ShowHint;
        spinner.SpinningTimeOverForInter += () => FinishAfterAdvert("spinning_completed", "spinner_fidget_showcase");
        // Fetches the AudioSource that a flick plays, so it precedes Initialize.
        spinner.SetCameraObject(ShowcaseCamera.Object, playableLayer);
        spinner.Initialize();
        ShowHint();
    }
}
