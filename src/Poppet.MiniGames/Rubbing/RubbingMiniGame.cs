using Poppet.Game.Collection.Deformation;
using Poppet.Game.Levels;

namespace Poppet.MiniGames.Rubbing;

/// <summary>A level that is won by rubbing something soft for long enough. It cannot be lost.</summary>
public abstract class RubbingMiniGame : BaseMiniGame
{
    private const float FinishDelay = 2;

    public MeshDeformerInput deformerInput = null!;

    /// <summary>Without timing the level never ends.</summary>
    public bool useTiming = true;
    public float timeInSeconds = 10;
    public AudioSource sound = null!;
    public float soundVolume = 0.9f;

    /// <summary>Whether sound and vibration follow the finger.</summary>
    public bool useHaptic = true;
    public HapticPattern hapticType = HapticPattern.SoftImpact;
    public float intensity;
    public float sharpness;

    public void HapticStart()
    {
        sound.Mute = false;
        if (!sound.IsPlaying)
        {
            sound.Play();
        }

        Haptics.StartContinuous(intensity, sharpness, timeInSeconds, hapticType);
    }

    public void HapticStop()
    {
        sound.Mute = true;
        Haptics.StopContinuous();
    }

    protected override void Awake()
    {
        sound.Volume = soundVolume;
        if (useHaptic)
        {
            deformerInput.OnTouchSlime += HapticStart;
            deformerInput.OnTouchOffSlime += HapticStop;
        }
    }

    protected override void OnMiniGamePrepare() => deformerInput.OnCompleteTouching += () =>
    {
        HapticStop();
        FinishMiniGame(FinishDelay);
    };

    protected override void OnMiniGameStart() => deformerInput.EnableInput(useTiming, timeInSeconds);
}

/// <summary>Squeezing a foam toy.</summary>
public sealed class FidgetDeformingMiniGame : RubbingMiniGame;

/// <summary>Stirring a dish of slime.</summary>
public sealed class SlimeMiniGame : RubbingMiniGame;
