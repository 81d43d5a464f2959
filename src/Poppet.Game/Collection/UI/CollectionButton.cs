/*
 * Moves the collection button by tweening its anchored X, where 0 is the resting place and its own
 * width is out of sight. Show and Hide both go through SlideTo, which kills the running slide
 * before starting another, so the two never pull on X together. Shake turns the object through a
 * sequence of its own and can overlap a slide.
 */
namespace Poppet.Game.Collection.UI;

/// <summary>The button that opens the collection. It slides in from the edge of the screen, and out again.</summary>
public sealed class CollectionButton : UIComponent
{
    private const float ShowDelay = 0.2f;
    private const float HideDelay = 0.1f;
    private const float SlideSeconds = 0.3f;
    private const float ShakeDegreesPerSecond = 250;

    private static readonly float[] ShakeAngles = [-17, 14.6f, -12.2f, 9.8f, -7.4f, 5];

    private Sequence? collectionButtonSequence;
    private Sequence? shakeSequence;

    public event Action? OnClicked;

    public Button Button => field ??= Object.Require<Button>();

    public void Show()
    {
        Button.Interactable = true;
        // Starting one full width to the right makes the slide-in the same wherever the button was
        // left.
        Element.AnchoredPosition = Element.AnchoredPosition with { X = Element.Width };
        SlideTo(0, ShowDelay);
    }

    public void Hide()
    {
        Button.Interactable = false;
        SlideTo(Element.AnchoredPosition.X + Element.Width, HideDelay);
    }

    /// <summary>Rattles the button, as if a toy had dropped into it.</summary>
    public void Shake()
    {
        shakeSequence?.Kill();
        shakeSequence = new Sequence(this);
        foreach (var angle in ShakeAngles)
        {
            // Time follows the angle, so the turning speed stays the same: 17 degrees takes 0.068
            // s each way, and the whole rattle 0.528 s.
            var seconds = MathF.Abs(angle) / ShakeDegreesPerSecond;
            shakeSequence
                .Append(Object.LocalRotateTo(new Vector3(0, 0, angle), seconds))
                .Append(Object.LocalRotateTo(Vector3.Zero, seconds));
        }
    }

    protected override void Awake() => Button.Clicked += () => OnClicked?.Invoke();

    private void SlideTo(float x, float delay)
    {
        collectionButtonSequence?.Kill();
        collectionButtonSequence = new Sequence(this)
            .Wait(delay)
            .Append(Element.AnchoredMoveXTo(x, SlideSeconds).Eased(Ease.OutCubic));
    }
}
