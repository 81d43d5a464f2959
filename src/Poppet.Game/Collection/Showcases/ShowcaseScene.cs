using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Deformation;
using Poppet.Game.Collection.Toys;
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Collection.Showcases;

/// <summary>
/// The three stages. An open one fills the screen, over the level and the shell's canvases and under the collection's.
/// </summary>
public static class ShowcaseScene
{
    /// <summary>The order of the canvas that is drawn right after a stage.</summary>
    public const int CanvasOrder = 3;

    /// <summary>Between the cameras of the shell's canvases and the collection's.</summary>
    public const float CameraDepth = Canvas.LowestCameraDepth + CanvasOrder - 1;

    private const float Pitch = 76;
    private const float ViewDistance = 40;

    /// <summary>Far below the levels, so that the stages neither see nor touch them.</summary>
    private const float Altitude = -200;

    public static FidgetCollectionShowcase Build()
    {
        var host = new FidgetCollectionShowcase
        {
            Showcases =
            {
                [FidgetType.Bubble] = Bubbles(),
                [FidgetType.Squish] = Squish(),
                [FidgetType.Spinner] = Spin(),
            },
        };
        host.Object.Add(host.Showcases.Values);
        return host.Named("Showcases").At(0, Altitude, 0).Inactive();
    }

    private static BubbleFidgetShowcase Bubbles() =>
        Staged(new BubbleFidgetShowcase(), Backdrops.Daydream, toyHeight: 0.4f, TutorialHands.Tap())
            .With(new BubbleSplatter { autoStart = true });

    private static SquishFidgetShowcase Squish()
    {
        var showcase = Staged(new SquishFidgetShowcase(), Backdrops.Spearmint, toyHeight: 1, TutorialHands.Eight());
        showcase.ShowcaseCamera.With(new AudioSource(Sounds.Squish) { Loop = true }, SquishFidgetView.Input());
        return showcase;
    }

    private static SpinnerFidgetShowcase Spin()
    {
        var showcase = new SpinnerFidgetShowcase { playableLayer = LayerMask.Of(MeshDeformer.Layer) };
        Staged(showcase, Backdrops.Midnight, toyHeight: 0.4f, TutorialHands.Swipe());
        showcase.ShowcaseCamera.With(new AudioSource(Sounds.Whirr) { Loop = true });

        // A flick may begin beside the toy, or between its wings.
        return showcase.With(new BoxCollider(3.2f, 0, 2.2f) { IsTrigger = true }.OnLayer(MeshDeformer.Layer));
    }

    private static T Staged<T>(T showcase, Backdrop backdrop, float toyHeight, UIComponent hint)
        where T : Showcase
    {
        showcase.toyBounds = new Bounds(default, new Vector3(BubbleFidgetView.Size, toyHeight, BubbleFidgetView.Size));
        showcase.stage = new Stage(backdrop, showcase.toyBounds, Pitch, fieldOfView: 24);
        showcase.stage.Camera.Depth = CameraDepth;
        showcase.stage.Camera.Far = ViewDistance;
        showcase.tutorialWidget = hint.Element;
        return showcase.Inactive().With(
            showcase.stage,
            showcase.fidgetPivot = new SceneObject("Pivot"),
            new Canvas(CanvasOrder + 1) { hint });
    }
}
