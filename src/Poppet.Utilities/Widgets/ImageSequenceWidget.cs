/*
 * Steps the image through the sprites with a fractional frame counter that advances by unscaled
 * time. Play restarts the counter at 0, and Stop leaves the current sprite showing.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>A looping flip-book on the image of its own object, which ignores the time scale.</summary>
public sealed class ImageSequenceWidget : UIComponent
{
    public Sprite[] spriteSet = [];
    public bool playOnEnable = true;
    public int framesPerSecond = 10;
    public float sequenceTimeScale = 1;

    private float playedFrames;

    public bool IsPlaying { get; private set; }

    public void Play() => (playedFrames, IsPlaying) = (0, true);

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void LateUpdate()
    {
        if (IsPlaying && spriteSet.Length > 0)
        {
            // The remainder keeps the index in range if the set has become shorter since the last
            // frame.
            Object.Require<Image>().Sprite = spriteSet[(int)playedFrames % spriteSet.Length];
            var passed = Clock.UnscaledDeltaTime * sequenceTimeScale * framesPerSecond;
            // Wrapping keeps the fraction: with 4 sprites, 3.8 + 0.5 becomes 0.3, not 0.
            playedFrames = Scalar.Repeat(playedFrames + passed, spriteSet.Length);
        }
    }
}
