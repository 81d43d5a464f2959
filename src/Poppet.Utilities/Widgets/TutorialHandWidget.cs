namespace Poppet.Utilities.Widgets;

/// <summary>A hand that shows a gesture over and over while its object is active, with a ring under its finger.</summary>
public abstract class TutorialHandWidget : UIComponent
{
    public const float PressedScale = 0.8f;

    public Image handImage = null!;
    public Image? tapImage;

    private Sequence? tutorialSequence;

    protected SceneObject Hand => handImage.Object;

    /// <summary>The ring; for a hand without one, an image that is on no canvas.</summary>
    protected Image Ring => tapImage ?? (field ??= new Image());

    /// <summary>Puts the hand at its start and adds the steps of one loop.</summary>
    protected abstract void Compose(Sequence loop);

    protected override void OnEnable()
    {
        Hand.LocalScale = Ring.Object.LocalScale = Vector3.One;
        Ring.Alpha = 0;
        tutorialSequence = new Sequence(this).Looped();
        Compose(tutorialSequence);
    }

    protected override void OnDisable()
    {
        tutorialSequence?.Kill();
        tutorialSequence = null;
    }

    protected override void LateUpdate() => Ring.Object.LocalPosition = Hand.LocalPosition;

    protected void ShowHandAtOrigin()
    {
        Hand.LocalPosition = Ring.Object.LocalPosition = Vector3.Zero;
        handImage.Alpha = 1;
    }

    protected Sequence Press(float duration) => Touch(PressedScale, ringAlpha: 1, duration);

    protected Sequence Release(float duration) => Touch(1, ringAlpha: 0, duration);

    private Sequence Touch(float handScale, float ringAlpha, float duration) => new Sequence()
        .Append(Hand.ScaleTo(handScale, duration))
        .Join(Ring.FadeTo(ringAlpha, duration).Eased(Ease.InCubic));
}
