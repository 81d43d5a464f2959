using Zorvane.LocalServices.Device;

namespace Zorvane.LocalServices.GameAnalytics;

/// <summary>What became of a level.</summary>
public enum ProgressionStatus { Undefined, Start, Complete, Fail }

/// <summary>What happened to an advert.</summary>
public enum AdvertAction { Undefined, Clicked, Show, FailedShow, RewardReceived, Request, Loaded }

/// <summary>The format of an advert.</summary>
public enum AdvertType { RewardedVideo = 2, Interstitial = 4, Banner = 6 }

/// <summary>Why an advert was not shown.</summary>
public enum AdvertError { Undefined, Unknown, Offline, NoFill, InternalError }

/// <summary>The service's own settings for one system.</summary>
public sealed record GameAnalyticsTarget(PhoneSystem System, string GameKey, string SecretKey)
{
    public string Build { get; set; } = "";
}

/// <summary>The GameAnalytics service.</summary>
public interface IGameAnalytics
{
    IList<GameAnalyticsTarget> Platforms { get; }

    /// <summary>Whether events carry the application's build number and not their platform's build text.</summary>
    bool UsePlayerBuildNumber { get; set; }

    /// <summary>Gives the service the object on which it lives and follows the application's life.</summary>
    void AttachTo(SceneObject host);

    void Initialize();

    void SetEnabledEventSubmission(bool enabled);

    void SetCustomId(string userId);

    void NewDesignEvent(string name, float? value = null, IReadOnlyDictionary<string, object?>? customFields = null);

    void NewProgressionEvent(ProgressionStatus status, string progression);

    void NewAdEvent(AdvertAction action, AdvertType type, string sdkName, string placement, AdvertError? error = null);
}
