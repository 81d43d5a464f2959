/*
 * Turns native advert callbacks into generic events for back ends that log by event name. Each
 * override picks an event key and its details, and LogNative adds the platform id and hands the
 * list to the inherited LogGenericEventWithParams. Level progress takes the same way out, but only
 * when a derived class calls LogLevelAsGenericEvent.
 */
namespace Zorvane.MarketingSDK.Core.Analytics;

/// <summary>A back end with no events of its own for native adverts, which it therefore logs as generic ones.</summary>
public abstract class NamedEventPlatform(Component monoHandler, Settings settings)
    : AnalyticsPlatformBase(monoHandler, settings)
{
    public override void LogNativeAdImpressionEarned(string nativeAdPlatformId, string channelName) =>
        LogNative(NativeAdImpressionEarnedParamName, nativeAdPlatformId, (NativeAdChannelParamName, channelName));

    public override void LogNativeAdPlaybackStarted(string nativeAdPlatformId, string channelName) =>
        LogNative(NativeAdPlaybackStartedParamName, nativeAdPlatformId, (NativeAdChannelParamName, channelName));

    public override void LogNativeAdReady(string nativeAdPlatformId) =>
        LogNative(NativeAdReadyParamName, nativeAdPlatformId);

    public override void LogNativeAdFailed(string nativeAdPlatformId, string message) =>
        LogNative(NativeAdFailedParamName, nativeAdPlatformId, (NativeAdFailReasonParamName, message));

    /// <summary>
    /// A null time is still sent as an entry, while null parameters add nothing. The caller's own
    /// entries follow the four fixed ones.
    /// </summary>
    protected void LogLevelAsGenericEvent(int index, string id, Enum status, float? time, EventParameters? parameters) =>
        LogGenericEventWithParams(LevelEventKey,
        [
            (LevelProgressIndexKey, index), (LevelIDKey, id), (LevelStatusKey, status), (LevelTimeKey, time),
            .. parameters ?? [],
        ]);

    private void LogNative(string key, string platformId, params EventParameters details) =>
        LogGenericEventWithParams(key, [.. details, (NativeAdPlatformIdParamName, platformId)]);
}
