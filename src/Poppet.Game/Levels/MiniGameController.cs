/*
 * Owns the one level in play, from building it out of the level table to removing it. Awake
 * indexes the table, and InitializeAfterLoading then reads the level order against it; both must
 * come before CreateLevel. After that a level is created, prepared and started through this class,
 * which passes its events on, so that listeners subscribe once and not for each level. Game points
 * are the exception: the change is applied to the shared GameData here before it is announced.
 */
using System.Diagnostics.CodeAnalysis;
using Poppet.Game.Flow;
using Poppet.Utilities.Helpers;

namespace Poppet.Game.Levels;

/// <summary>Turns ids of the level order into levels, one at a time, and relays their events.</summary>
public sealed class MiniGameController : Component
{
    /// <summary>
    /// While this is on, CreateLevel builds the level of testMiniGameId in place of the requested
    /// one, if the table has it.
    /// </summary>
    public bool enableLevelTesting;
    public int testMiniGameId;
    public int testLevelTextNumber = 1;
    public int testLevelGamePoints;
    public IReadOnlyList<MiniGameInfo> miniGames = [];
    public SpecialLevelData specialLevelData = new();

    private Dictionary<int, MiniGameInfo> miniGamesById = [];
    private GameData gameData = null!;

    public event Action<HapticPattern>? OnVibrationRequested;

    public event Action<BaseMiniGame>? OnMiniGamePrepared;

    public event Action<BaseMiniGame>? OnMiniGameStarted;

    public event Action<BaseMiniGame>? OnMiniGameFinished;

    public event Action<BaseMiniGame>? OnMiniGameFailed;

    /// <summary>
    /// Carries the change and not the new total; it is negative when points are lost.
    /// </summary>
    public event Action<int>? OnGamePointsChanged;

    /// <summary>The level order, known once loading has finished.</summary>
    public LevelSequence Levels { get; private set; } = null!;

    public IReadOnlyList<int> LevelIdList => Levels.Ids;

    /// <summary>
    /// The lookup cannot miss, because the sequence keeps only ids found in this same table.
    /// </summary>
    public IReadOnlyList<string> LevelNameList => [.. LevelIdList.Select(id => miniGamesById[id].Name)];

    /// <summary>The level built last, or null before the first.</summary>
    public BaseMiniGame? ActiveMiniGame { get; private set; }

    public void InitializeAfterLoading(GameData gameData)
    {
        this.gameData = gameData;
        // The table acts as the filter for known ids, so it must be filled before this runs.
        Levels = new LevelSequence(gameData.levelOrder, miniGamesById.ContainsKey, specialLevelData);
        if (LevelIdList.Count == 0)
        {
            Log.Warning($"The level order \"{gameData.levelOrder}\" names no known level; playing the default order.");
            // The default order goes through the same filter, so at least one of its ids has to be
            // in the table.
            Levels = new LevelSequence(LevelSequence.Default, miniGamesById.ContainsKey, specialLevelData);
        }
    }

    public bool TryGetSpecialLevel(int levelIndex, [NotNullWhen(true)] out SpecialLevelInfo? info) =>
        (info = Levels.SpecialAt(levelIndex)) is not null;

    /// <summary>Replaces the level. Gives null, and changes nothing, for an unknown id.</summary>
    public BaseMiniGame? CreateLevel(int miniGameId)
    {
        // The lookup comes before anything is cleared, so an unknown id leaves the current level
        // running. A test level takes precedence over the requested one.
        if ((FindTestLevel() ?? miniGamesById.GetValueOrDefault(miniGameId)) is not { } info)
        {
            Log.Error("Invalid mini game id.");
            return null;
        }

        ClearLevel();
        var levelIndex = gameData.PlayerLinearLevelIndex;
        // The template gets the number of earlier visits to its own id, so that it can vary its
        // content. For a test level the count is for the test id, not the requested one.
        var level = info.Scene(new LevelVisit(levelIndex, Levels.CountBefore(levelIndex, info.LevelId)));
        level.Object.Name = info.Name;
        Object.Spawn(level);
        ActiveMiniGame = level;
        // The level carries the requested id even when a test level was built in its place.
        level.SetID(miniGameId);
        // Each subscription here needs its counterpart in ClearLevel.
        level.OnMiniGamePrepared += RelayPrepared;
        level.OnMiniGameStarted += RelayStarted;
        level.OnMiniGameFinished += RelayFinished;
        level.OnMiniGameFailed += RelayFailed;
        level.OnVibrationRequested += RelayVibration;
        level.OnGamePointsChangeRequested += ChangeGamePoints;
        return level;
    }

    public void PrepareLevel() => ActiveMiniGame?.PrepareMiniGame(gameData);

    /// <summary>
    /// A level that is already active ignores a second start.
    /// </summary>
    public void StartLevel() => ActiveMiniGame?.StartMiniGame();

    public void ClearLevel()
    {
        // ActiveMiniGame is not reset when a level is cleared, so it may still refer to a
        // destroyed one; the IsAlive test makes clearing again do nothing.
        if (ActiveMiniGame is not { IsAlive: true } level)
        {
            return;
        }

        // A win or loss is reported after a delay. Once unsubscribed, a removed level can no
        // longer pass such a late report to the listeners of this controller.
        level.OnMiniGamePrepared -= RelayPrepared;
        level.OnMiniGameStarted -= RelayStarted;
        level.OnMiniGameFinished -= RelayFinished;
        level.OnMiniGameFailed -= RelayFailed;
        level.OnVibrationRequested -= RelayVibration;
        level.OnGamePointsChangeRequested -= ChangeGamePoints;

        // It lasts until the end of the frame, and the next level's rays must not find its colliders meanwhile.
        level.Object.SetActive(false);
        Object.DestroyAllChildren();
    }

    protected override void Awake()
    {
        // Each LevelId must occur once in the table, since ToDictionary throws on a duplicate key.
        miniGamesById = miniGames.ToDictionary(info => info.LevelId);
        specialLevelData.CreateLevelDict(miniGames);
    }

    private MiniGameInfo? FindTestLevel()
    {
        MiniGameInfo? info = null;
        // On a miss the out value is null, just as when testing is off, and CreateLevel falls back
        // to the requested id.
        if (enableLevelTesting && !miniGamesById.TryGetValue(testMiniGameId, out info))
        {
            Log.Warning($"There is no level {testMiniGameId} to test; building the requested one.");
        }

        return info;
    }

    private void RelayPrepared(BaseMiniGame level) => OnMiniGamePrepared?.Invoke(level);

    private void RelayStarted(BaseMiniGame level) => OnMiniGameStarted?.Invoke(level);

    private void RelayFinished(BaseMiniGame level) => OnMiniGameFinished?.Invoke(level);

    private void RelayFailed(BaseMiniGame level) => OnMiniGameFailed?.Invoke(level);

    private void RelayVibration(HapticPattern pattern) => OnVibrationRequested?.Invoke(pattern);

    private void ChangeGamePoints(int change)
    {
        // The total is updated first, so a listener that reads GameData already sees the new
        // value.
        gameData.GamePoints += change;
        OnGamePointsChanged?.Invoke(change);
    }
}
