/*
 * Builds the pointer's controller with one widget for each picture; all three hands start alike
 * but for the picture, and the controller later chooses which one shows.
 */
namespace Poppet.Utilities.Video.Hands;

/// <summary>The pointer's three hands.</summary>
public sealed class PointerVisualSettings
{
    public Func<PointerVisualController> pointerVisualWidgetPrefab = Hands;

    private static PointerVisualController Hands()
    {
        var controller = new PointerVisualController();
        return controller.With(
            controller.handCartoonWhiteWidget = Hand(HandPictures.Glove),
            controller.handCartoonSkinWidget = Hand(HandPictures.Cartoon),
            controller.handRealisticWomanWidget = Hand(HandPictures.Woman));
    }

    private static PointerVisualWidget Hand(Sprite picture)
    {
        // With the pivot on the fingertip, the tilt turns the hand about the point of touch and
        // leaves the tip in place.
        var image = new Image(picture).Pivoted(HandPictures.Fingertip).Tilted(20).With(new DropShadow());
        return new PointerVisualWidget { pointerImage = image }.Named("Hand").With(image);
    }
}
