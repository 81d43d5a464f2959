namespace Poppet.Game.Collection.Trading;

/// <summary>An upright gauge whose pin climbs as the deal gets better for the player.</summary>
public sealed class DealQualityBar : UIComponent
{
    /// <summary>How far the pin can go from the middle, as a share of the bar's height.</summary>
    private const float Reach = 0.46f;

    private const float Tolerance = 5;
    private const float MoveSeconds = 0.6f;

    /// <summary>Its parent is the bar.</summary>
    public Image pinImage = null!;

    private Tween? pinMove;

    public void SetTargetDealQuality(float dealQuality)
    {
        var pin = pinImage.Element;
        var y = Math.Clamp(dealQuality, -1, 1) * Reach * ((UIObject)pin.Parent!).Height;
        if (MathF.Abs(pin.AnchoredPosition.Y - y) <= Tolerance)
        {
            return;
        }

        pinMove?.Kill();
        pinMove = pin.AnchoredMoveYTo(y, MoveSeconds).Eased(Ease.InOutBack);
    }
}
