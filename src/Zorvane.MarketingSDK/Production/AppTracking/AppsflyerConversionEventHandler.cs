/*
 * Receives AppsFlyer's four callbacks and raises an event for each, passing the text on unparsed.
 * AppsflyerAppTrackingPlatform spawns it, subscribes, and hands it to the SDK.
 */
using Zorvane.LocalServices.AppsFlyer;

namespace Zorvane.MarketingSDK.Production.AppTracking;

/// <summary>The object that AppsFlyer calls back, which passes each answer on as an event.</summary>
public sealed class AppsflyerConversionEventHandler : Component, IAppsFlyerListener
{
    public event Action<string>? OnConversionDataSuccess;
    public event Action<string>? OnConversionDataFail;
    public event Action<string>? OnAppOpenAttribution;
    public event Action<string>? OnAppOpenAttributionFailure;

    /// <summary>
    /// The lower-case first letter comes from the listener interface and is all that separates
    /// method from event. An answer without a subscriber is dropped.
    /// </summary>
    public void onConversionDataSuccess(string conversionData) => OnConversionDataSuccess?.Invoke(conversionData);

    public void onConversionDataFail(string error) => OnConversionDataFail?.Invoke(error);

    public void onAppOpenAttribution(string attributionData) => OnAppOpenAttribution?.Invoke(attributionData);

    public void onAppOpenAttributionFailure(string error) => OnAppOpenAttributionFailure?.Invoke(error);
}
