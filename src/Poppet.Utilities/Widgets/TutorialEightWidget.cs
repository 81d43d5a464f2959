using Poppet.Utilities.Helpers;

namespace Poppet.Utilities.Widgets;

/// <summary>A hand that draws a figure of eight about the widget's origin, in step with the game's clock.</summary>
public sealed class TutorialEightWidget : UIComponent
{
    public Image handImage = null!;
    public Image? tapImage;
    public float animationTime = 2;
    public Vector2 shapeSize = new(200, 70);

    protected override void Update()
    {
        var place = UtilityHelpers.Vector.SampleFromEightShape(shapeSize, Clock.Time / animationTime);
        handImage.At(place.WithZ(handImage.Object.LocalPosition.Z));
    }

    protected override void LateUpdate() => tapImage?.At(handImage.Object.LocalPosition);
}
