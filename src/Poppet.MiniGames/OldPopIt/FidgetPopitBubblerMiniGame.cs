using Poppet.MiniGames.Shared;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.OldPopIt;

/// <summary>Pop every cell of a hard pop-it, whose pops sound in short rising runs.</summary>
public sealed class FidgetPopitBubblerMiniGame : BasePopItMiniGame<PopitItem>
{
    private const int FirstRun = 3;
    private const int ShortestRun = 2;
    private const int LongestRun = 4;

    public AudioSource popitSoundSource = null!;

    /// <summary>At least three, in rising order.</summary>
    public IReadOnlyList<AudioClip> popitSoundClips = [];

    private int randomPlayingSoundTimeIndex;
    private int randomPlayingSoundTimeIndexMax = FirstRun;

    /// <summary>Plays the next sound of the run, and draws a new run when this one is over.</summary>
    public void SoundTiming()
    {
        popitSoundSource.Clip = popitSoundClips[randomPlayingSoundTimeIndex];
        popitSoundSource.Play();
        if (++randomPlayingSoundTimeIndex == randomPlayingSoundTimeIndexMax)
        {
            randomPlayingSoundTimeIndex = Rng.Range(0, popitSoundClips.Count - ShortestRun);
            var run = Rng.Range(ShortestRun, LongestRun + 1);
            randomPlayingSoundTimeIndexMax = Math.Min(randomPlayingSoundTimeIndex + run, popitSoundClips.Count);
        }
    }

    protected override void OnMiniGamePrepare()
    {
    }

    protected override void UpdateHint()
    {
        // The touch that starts the level may have begun during the transition, so any held touch counts.
        if (InputHandler.GetMouseButton())
        {
            HideTutorial();
        }
    }

    protected override void Press(PopitItem item)
    {
        if (item.isPopped)
        {
            return;
        }

        Vibrate(HapticPattern.HeavyImpact);
        SoundTiming();
        item.PopItPressAnim();
        CountPop();
    }
}
