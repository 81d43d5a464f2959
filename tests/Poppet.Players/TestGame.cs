using System.Text.Json;
using System.Text.Json.Nodes;
using Poppet.Game.Flow;
using Poppet.Game.Levels;
using Poppet.Game.Rewards;
using Poppet.Game.Screens;
using Poppet.Testing;

namespace Poppet.Players;

/// <summary>
/// The whole game on a headless host, set up through the files of its data folder and played by pointer.
/// </summary>
public sealed partial class TestGame : TestWorld
{
    private TestGame(GameSetup setup)
        : base(folder => new HeadlessHost(setup.DataFolder ?? folder)
        {
            Seed = setup.Seed,
            Locale = setup.Locale,
            HasNetwork = setup.HasNetwork,
            IsDebug = setup.IsDebug,
        })
    {
        var balloon = setup.HasBalloon ? null : new { RewardedBalloonType = (int)RewardedBalloonType.None };
        var save = new { playerLinearLevelIndex = setup.LevelIndex ?? 0, gamePoints = 0, currency = setup.Coins ?? 500 };
        var hasSave = setup is not { LevelIndex: null, Coins: null };
        Write("remote-config.json", new { setup.LevelOrder }, balloon, setup.Remote);
        Write("settings.json", new { ConsentRequirement = "None" }, setup.Settings);
        Write("prefs.json", hasSave ? new { SaveData = JsonSerializer.Serialize(save) } : null, setup.Prefs);
        foreach (var (name, contents) in setup.Files)
        {
            File.WriteAllText(Path.Combine(Host.DataFolder, name), contents);
        }

        MainScene.Open(setup.Levels);
    }

    public GameState State => GameManager.Instance.CurrentGameState;

    public int LevelIndex => GameManager.Instance.gameData.PlayerLinearLevelIndex;

    public int Coins => GameManager.Instance.gameData.Currency;

    public int Points => GameManager.Instance.gameData.GamePoints;

    public UIManager Screens => field ??= World.Find<UIManager>()!;

    /// <summary>The level built last.</summary>
    public BaseMiniGame Level => GameManager.Instance.miniGameController.ActiveMiniGame!;

    public int LevelId => Level.ID;

    /// <summary>True while a level that has not ended is on show, with no transition over it.</summary>
    public bool IsLevelReady => State == GameState.Gameplay
        && Level is { IsPrepared: true }
        && !Screens.transitionPanel.IsCovering;

    /// <summary>Launches the game and stays on its loading screen.</summary>
    public static TestGame Launch(GameSetup setup) => new(setup);

    /// <summary>Launches the game and waits for its first level.</summary>
    public static TestGame Start(GameSetup setup)
    {
        var game = Launch(setup);
        try
        {
            game.UntilLevelIsReady();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <inheritdoc cref="Start(GameSetup)"/>
    public static TestGame Start(string levelOrder, int? levelIndex = null, int seed = 1, object? remote = null) =>
        Start(new GameSetup { LevelOrder = levelOrder, LevelIndex = levelIndex, Seed = seed, Remote = remote });

    /// <summary>Where a point of the level's world is on the screen.</summary>
    public Vector2 ScreenPointOf(Vector3 point) => Level.miniGameCamera.WorldToScreen(point).XY;

    public Vector2 ScreenPointOf(IPlaceable thing) => ScreenPointOf(thing.Object.Position);

    /// <summary>
    /// Later layers of values replace earlier ones. With no values, a file that is there stays as it is.
    /// </summary>
    private void Write(string fileName, params object?[] layers)
    {
        var values = new JsonObject();
        foreach (var (name, value) in layers.OfType<object>()
            .SelectMany(layer => JsonSerializer.SerializeToNode(layer)!.AsObject()))
        {
            if (value is not null)
            {
                values[name] = value.DeepClone();
            }
        }

        if (values.Count > 0)
        {
            File.WriteAllText(Path.Combine(Host.DataFolder, fileName), values.ToJsonString());
        }
    }
}
