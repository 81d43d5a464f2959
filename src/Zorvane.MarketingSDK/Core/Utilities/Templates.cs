namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>Brings the views that a game supplies in the settings into the world.</summary>
public static class Templates
{
    /// <summary>Builds and wakes the view; null when the game supplies none.</summary>
    public static T? Show<T>(Func<T>? template) where T : Component => template is null ? null : World.Add(template());
}
