/*
 * Shows a mood by giving one particle emitter the texture of a sprite picked at random from the
 * happy or the cross set, then restarting it. The public methods, the optional play on enable and
 * the debug keys K and L all end in Play.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>Throws out a burst of one happy or cross face.</summary>
public sealed class EmojiFeedbackWidget : UIComponent
{
    public ParticleEmitter emitter = null!;
    public Sprite[] positiveEmojis = [];
    public Sprite[] negativeEmojis = [];
    public bool playOnEnable;
    public Feedback awakeFeedback;

    /// <summary>The mood of a burst.</summary>
    public enum Feedback
    {
        Positive,
        Negative,
    }

    public void PlayPositiveFeedback() => Play(positiveEmojis);

    public void PlayNegativeFeedback() => Play(negativeEmojis);

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            Play(awakeFeedback == Feedback.Positive ? positiveEmojis : negativeEmojis);
        }
    }

    protected override void Update()
    {
        if (App.IsDebug && Keyboard.WasPressed(Key.K))
        {
            PlayPositiveFeedback();
        }

        if (App.IsDebug && Keyboard.WasPressed(Key.L))
        {
            PlayNegativeFeedback();
        }
    }

    private void Play(Sprite[] emojis)
    {
        // Particles of an earlier burst are cleared first, because they are drawn with the same
        // material and would switch to the new face.
        emitter.Clear();
        emitter.Material.Texture = Rng.Pick(emojis).Texture;
        emitter.Play();
    }
}
