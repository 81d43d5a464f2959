/*
 * Exposes fields of the running GameManager and its mini-game controller as properties and test
 * actions, grouped by category. The properties read and write the live object with no copy in
 * between, except MoinAmount, which waits here until AddMoney uses it. Everything else goes
 * through GameManager.Instance, so the manager's Awake must have run first.
 */
using Category = System.ComponentModel.CategoryAttribute;

namespace Poppet.Game.Flow;

/// <summary>The game's entries in the debug options panel. Each acts on the running game at once.</summary>
public sealed class DebugOptions
{
    private const string Levels = "Levels";
    private const string Rewards = "Rewards";
    private const string Vibration = "Vibration";
    private const string Spinner = "Spinner";

    /// <summary>
    /// While this is on, GameManager neither advances the player's index nor logs level events nor
    /// asks for a rating. Its Start switches it off.
    /// </summary>
    [Category(Levels)]
    public bool EnableLevelTesting
    {
        get => Game.miniGameController.enableLevelTesting;
        set => Game.miniGameController.enableLevelTesting = value;
    }

    /// <summary>
    /// The id is stored in the controller whether or not level testing is on.
    /// </summary>
    [Category(Levels)]
    public int TestLevelId
    {
        get => Game.miniGameController.testMiniGameId;
        set => Game.miniGameController.testMiniGameId = value;
    }

    [Category(Rewards)]
    public int MoinAmount { get; set; } = 1000;

    [Category(Vibration)]
    public float VibrateIntensity { get => Game.intensity; set => Game.intensity = value; }

    [Category(Vibration)]
    public float VibrationSharpness { get => Game.sharpness; set => Game.sharpness = value; }

    [Category(Spinner)]
    public float SpeedMult { get => Game.speedMultOfSpinner; set => Game.speedMultOfSpinner = value; }

    [Category(Spinner)]
    public float IntensityVibOfSpinner { get => Game.hapticIntensitySpinner; set => Game.hapticIntensitySpinner = value; }

    [Category(Spinner)]
    public float SharpnessVibOfSpinner { get => Game.hapticSharpnessSpinner; set => Game.hapticSharpnessSpinner = value; }

    [Category(Spinner)]
    public float HapticIntervalTimeVibOfSpinner
    {
        get => Game.hapticIntervalTime;
        set => Game.hapticIntervalTime = value;
    }

    [Category(Spinner)]
    public bool VibrationActive { get => Game.isHapticEnableforSpinner; set => Game.isHapticEnableforSpinner = value; }

    private static GameManager Game => GameManager.Instance;

    [Category(Levels)]
    public void ResetLevel()
    {
        // There is no level order until loading has ended.
        if (Game.IsLoadingFinished)
        {
            // FullyFinishGameplay does not move the player's index, so this creates the level at
            // the same index again, or shows its special offer. Passing true still lets a rating
            // request that is due appear, and false keeps adverts out.
            Game.FullyFinishGameplay(isPassLevel: true, canShowInterstitial: false);
        }
    }

    [Category(Rewards)]
    public void AddMoney()
    {
        // A negative amount takes coins away, but no more than there are.
        var amount = Math.Max(MoinAmount, -Game.gameData.Currency);
        // With 300 coins and an amount of -1000, the larger of -1000 and -300 is taken, which
        // leaves a balance of 0.
        Game.gameData.AddCurrencyWithScreenPos(amount, Vector2.Zero, extraScale: 0, exactParticleCount: 0);
    }

    [Category(Rewards)]
    public void UnlockAllFidgets() => Game.fidgetCollectionManager.UnlockAllFidgetsForTesting();
}
