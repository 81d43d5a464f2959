/*
 * Fills the public static fields that the base class has collected with remote values, using each
 * field's name as its key. Initialize hands FirebaseSDKPostInitialize to the SDK controller as a
 * callback. The callback registers defaults, applies what an earlier session activated, and starts
 * a fetch without waiting for it. A successful fetch is activated and then applied through
 * DisplayData. IsLoadingCompleted guards the writes: once it is true, SetValues leaves the fields
 * as they are.
 */
using System.Reflection;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Firebase;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Zorvane.MarketingSDK.Production.RemoteConfig;

/// <summary>Applies the values of an earlier session, then newly fetched ones if they come in time.</summary>
public sealed class FirebaseRemoteConfigPlatform(Component monoHandler, Settings settings)
    : RemoteConfigPlatformBase(monoHandler, settings)
{
    private static IFirebaseRemoteConfig Client => Services.FirebaseRemoteConfig;

    public override void Initialize(bool dataSharable) =>
        FirebaseSDKController.Initialize(dataSharable, FirebaseSDKPostInitialize);

    /// <summary>
    /// Switches analytics collection only; the fetching and applying of remote values does not
    /// depend on it.
    /// </summary>
    public override void DataSharableChanged(bool dataSharable) =>
        Services.FirebaseAnalytics.SetAnalyticsCollectionEnabled(dataSharable);

    /// <summary>Applies the activated values, unless the game has finished loading.</summary>
    public void DisplayData()
    {
        if (!IsLoadingCompleted)
        {
            SetValues();
        }
    }

    private async void FirebaseSDKPostInitialize()
    {
        if (PublicStaticFieldInfos.Count == 0)
        {
            SDKLog.Warning("Could not find any class with RemoteConfigDefinitionClass attribute, " +
                "stopping Firebase remote config initialization.");
            return;
        }

        // The defaults have to be in place before SetValues reads the client, so that a key
        // without a remote value still yields the game's own.
        await Client.SetDefaultsAsync(GetDefaultValuesDictionary(PublicStaticFieldInfos));
        SDKLog.Info("Firebase, remote config configured and ready.");
        SetValues();
        // Not awaited: it returns at its first unfinished await, so initialization can finish
        // before the network answers. RemoteFetched follows on its own later.
        FetchDataAsync();
        InitializeFinished();
        SDKLog.Info("Firebase, remote config initialized.");
    }

    private void SetValues()
    {
        SDKLog.Info("Firebase, set values triggered.");
        if (IsLoadingCompleted)
        {
            SDKLog.Info("Canceling set values due to already completed loading screen.");
            return;
        }

        foreach (var field in PublicStaticFieldInfos)
        {
            // Caught field by field, so a malformed or too large value leaves that field as it was
            // and the remaining ones are still applied.
            try
            {
                var value = Read(field);
                field.GetCustomAttribute<WithinAttribute>()?.Check(value);
                field.SetValue(null, value);
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                SDKLog.Error($"The remote value of {field.Name} is ignored: {error.Message}");
            }
        }
    }

    /// <summary>
    /// Arrays and enums are matched before the type codes, because an enum reports the code of its
    /// underlying type and would otherwise be read as a plain number. The checked casts turn a
    /// remote 3000000000 for an int field into an OverflowException, which SetValues logs, instead
    /// of a wrapped negative number.
    /// </summary>
    private static object? Read(FieldInfo field) => Type.GetTypeCode(field.FieldType) switch
    {
        _ when field.FieldType.IsArray => ParseArrayData(field, Client.GetString(field.Name)),
        _ when field.FieldType.IsEnum => Enum.ToObject(field.FieldType, checked((int)Client.GetLong(field.Name))),
        TypeCode.Boolean => Client.GetBool(field.Name),
        TypeCode.Int32 => checked((int)Client.GetLong(field.Name)),
        TypeCode.Int64 => Client.GetLong(field.Name),
        TypeCode.Single => ParseNumber<float>(Client.GetString(field.Name)),
        TypeCode.Double => ParseNumber<double>(Client.GetString(field.Name)),
        TypeCode.String => Client.GetString(field.Name),
        _ => null,
    };

    private async void FetchDataAsync()
    {
        SDKLog.Info("Firebase, fetching data...");
        // A zero cache expiration asks for fresh values however recent the stored ones are.
        var fetch = Client.FetchAsync(TimeSpan.Zero);
        // A failed or cancelled fetch must not throw here, since nothing can catch what leaves an
        // async void method; its outcome is read from the task afterwards. Naming
        // ContinueOnCapturedContext keeps the continuation on the caller's context, which these
        // options would otherwise give up.
        await fetch.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        await FetchComplete(fetch);
        // Reached after unsuccessful fetches too, and after a successful one has had its values
        // activated and applied.
        RemoteFetched();
    }

    private async Task FetchComplete(Task fetch)
    {
        SDKLog.Info("Firebase, fetch completed.");
        LogOutcome(fetch);
        var info = Client.Info;
        // The client's own info decides what happens, not the task, and the status is matched
        // before the failure reason.
        switch (info)
        {
            case { Status: LastFetchStatus.Success }:
                // Even a fetch that comes too late is activated: the next launch starts from it.
                await Client.ActivateAsync();
                SDKLog.Info($"Firebase, remote data loaded and ready (last fetch time {info.Time}).");
                DisplayData();
                break;
            case { Status: LastFetchStatus.Pending }:
                SDKLog.Warning("Firebase, latest fetch call still pending.");
                break;
            case { Reason: FetchFailureReason.Throttled }:
                SDKLog.Error($"Firebase, fetch throttled until {info.ThrottledUntil}");
                break;
            case { Reason: FetchFailureReason.Error }:
                SDKLog.Error("Firebase, fetch failed for unknown reason!");
                break;
        }
    }

    /// <summary>
    /// Only writes to the log: FetchComplete goes on to activate a successful fetch whichever
    /// branch is taken. The first match wins, so after loading has completed the fetch's own errors
    /// are not listed.
    /// </summary>
    private void LogOutcome(Task fetch)
    {
        const string Tag = nameof(FetchComplete);
        if (IsLoadingCompleted)
        {
            SDKLog.Warning("Canceling fetch result due to already completed loading screen.", Tag);
        }
        else if (fetch.IsCanceled)
        {
            SDKLog.Warning("Firebase, fetch canceled.", Tag);
        }
        else if (fetch.Exception is { } failure)
        {
            SDKLog.Error("Firebase, fetch encountered an error.", Tag);
            foreach (var error in failure.InnerExceptions)
            {
                SDKLog.Error(error.Message, Tag);
            }
        }
        else
        {
            SDKLog.Info("Firebase, fetch completed successfully.", Tag);
        }
    }
}
