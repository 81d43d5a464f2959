/*
 * Tracks whether a key is spent and animates only its fill image, so the empty image remains. The
 * flag changes at once, ahead of the animation, which lets the key row count correctly straight
 * away.
 */
namespace Poppet.Game.Rewards.ChestRoom;

/// <summary>One key, which swells and fades when it is spent and leaves its shadow behind.</summary>
public sealed class ChestRoomKeyItem : UIComponent
{
    private const float SpentScale = 2;
    private const float SwellSeconds = 0.4f;
    private const float FadeSeconds = 0.3f;

    public Image emptyImage = null!;
    public Image fillImage = null!;

    private Tween? consuming;

    public bool IsConsumed { get; private set; }

    public void ResetItem()
    {
        // A running animation would otherwise go on swelling and fading the restored image.
        consuming?.Kill();
        IsConsumed = false;
        fillImage.Scaled(1).Color = Color.White;
    }

    public void SetKeyConsumed()
    {
        IsConsumed = true;
        consuming = new Sequence(this)
            .Append(fillImage.Object.ScaleTo(SpentScale, SwellSeconds))
            .Join(fillImage.FadeTo(0, FadeSeconds));
    }
}
