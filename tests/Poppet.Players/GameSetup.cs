using Poppet.Game.Levels;

namespace Poppet.Players;

/// <summary>
/// The circumstances of one launch of the game. What is left out is as shipped, but consent is not asked for.
/// </summary>
public sealed record GameSetup
{
    /// <summary>A first launch as a player gets it: with the consent page and the balloon.</summary>
    public static GameSetup AsShipped =>
        new() { HasBalloon = true, Settings = new { ConsentRequirement = "PrivacyPolicy" } };

    public string? LevelOrder { get; init; }

    /// <summary>The saved level index to begin with.</summary>
    public int? LevelIndex { get; init; }

    /// <summary>The saved coins to begin with.</summary>
    public int? Coins { get; init; }

    /// <summary>Remote values by name: <c>new { GiftBoxLevelCount = 1 }</c>.</summary>
    public object? Remote { get; init; }

    /// <summary>SDK settings by name: <c>new { ShowDummyAds = false }</c>.</summary>
    public object? Settings { get; init; }

    /// <summary>Preferences to begin with, by name.</summary>
    public object? Prefs { get; init; }

    /// <summary>Files to put in the data folder as they stand, in place of any that the other values make.</summary>
    public IReadOnlyList<(string Name, string Contents)> Files { get; init; } = [];

    /// <summary>Whether the rewarded balloon comes, to drift between the finger and the level.</summary>
    public bool HasBalloon { get; init; }

    public int Seed { get; init; } = 1;

    public string Locale { get; init; } = "en-US";

    public bool HasNetwork { get; init; } = true;

    public bool IsDebug { get; init; }

    /// <summary>A folder that outlives the launch, for a test that restarts.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A level table in place of the game's own.</summary>
    public IReadOnlyList<MiniGameInfo>? Levels { get; init; }
}
