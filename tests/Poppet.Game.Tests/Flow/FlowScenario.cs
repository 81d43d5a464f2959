/*
 * Base for flow tests that play two-door levels and compare what happened, in order, with a list
 * of lines. Launch or Start creates the game, Win and Lose pass through a door, and Story gives
 * the lines so far. The lines come from two sources: adverts report through events as they show,
 * while analytics are read from the game's list on demand. CatchUp merges them, with eventsTold
 * marking how many analytics events have been handled.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Poppet.Players;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Tests.Flow;

/// <summary>A game of <see cref="TwoDoorsLevel"/>s that tells, in order, of its adverts and level events.</summary>
public abstract class FlowScenario : IDisposable
{
    private readonly List<string> story = [];
    private int eventsTold;

    protected TestGame Game { get; private set; } = null!;

    /// <summary>Lines such as "Start 2 as level 1" and "interstitial no_thanks/lose_panel".</summary>
    protected IReadOnlyList<string> Story
    {
        get
        {
            // Analytics are only pulled in when asked for, so events since the last line must be
            // added here. The list returned is the live one and grows with later calls.
            CatchUp();
            return story;
        }
    }

    private protected TwoDoorsLevel Level => (TwoDoorsLevel)Game.Level;

    public void Dispose()
    {
        // Game is null until Launch has run, so a test that fails earlier can still be disposed.
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Adverts have no cooldown. Switches are remote values to turn on or, after "!", off, or numbers such as "Key=3".
    /// </summary>
    protected void Launch(string levelOrder, string switches = "", GameSetup? setup = null)
    {
        // Defaults come first so that a switch of the same name can override them.
        var remote = new Dictionary<string, object> { ["InterstitialCooldown"] = 0, ["IsActiveGiftBoxPanel"] = false };
        foreach (var name in switches.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (name.Split('=') is [var key, var number])
            {
                remote[key] = int.Parse(number, CultureInfo.InvariantCulture);
            }
            else
            {
                // For example, "!IsX" stores false under "IsX" and "IsX" stores true.
                remote[name.TrimStart('!')] = name[0] != '!';
            }
        }

        Game?.Dispose();
        story.Clear();
        // The new game has its own list of events, so the count must restart with it or its first
        // events would be skipped.
        eventsTold = 0;
        setup ??= new GameSetup();
        // Level order, remote values and level table in the given setup are replaced; its other
        // settings are kept.
        Game = TestGame.Launch(setup with { LevelOrder = levelOrder, Remote = remote, Levels = TwoDoorsLevel.Table });
        MarketingSDK.Ads!.OnInterstitialShowed += (_, _, origin, screen) => Tell($"interstitial {origin}/{screen}");
        MarketingSDK.Ads.OnRewardedShowed += (_, _, origin, screen) => Tell($"rewarded {origin}/{screen}");
    }

    protected void Start(string levelOrder, string switches = "", GameSetup? setup = null)
    {
        Launch(levelOrder, switches, setup);
        Game.UntilLevelIsReady();
    }

    protected void Win()
    {
        // The index is taken before the tap, because the win is recognised by its increase.
        var index = Game.LevelIndex;
        Game.Tap(TwoDoorsLevel.WinningDoor);
        Game.PastAdvertsUntil("the win", () => Game.LevelIndex > index);
    }

    protected void Lose()
    {
        Game.Tap(TwoDoorsLevel.LosingDoor);
        Game.UntilLost();
    }

    /// <summary>Waits without declining anything.</summary>
    protected void AwaitLevel() => Game.PastAdvertsUntil("a level", () => Game.IsLevelReady);

    private void Tell(string line)
    {
        // Earlier analytics events must be told first, or the advert would appear ahead of what
        // led to it.
        CatchUp();
        story.Add(line);
    }

    private void CatchUp()
    {
        // Skip receives the count once, when the loop starts, so raising it inside the loop does
        // not shift the sequence.
        foreach (var (name, parameters) in Game.AnalyticsEvents.Skip(eventsTold))
        {
            // Counted before the name is examined, so events that produce no line are not visited
            // again.
            eventsTold++;
            if (name.StartsWith("SLP_"))
            {
                // Trim removes the space left over when the event carries no RewardEarned.
                story.Add($"{name} {JsonNode.Parse(parameters)?["RewardEarned"]}".Trim());
            }
            else if (name == "LevelEvent" && JsonNode.Parse(parameters) is { } level)
            {
                story.Add($"{level["LevelStatus"]} {level["LevelID"]} as level {level["LevelProgressIndex"]}");
            }
        }
    }
}
