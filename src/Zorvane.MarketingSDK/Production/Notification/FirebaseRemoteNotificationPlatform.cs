/*
 * Starts Firebase and follows push messages while the player allows them. Initialize gives
 * FirebaseSDKPostInitialize to the controller as its callback; that method tries to start
 * listening, finishes the initialisation and adds the token to the admin panel. OnAuthorized and
 * OnUnauthorized attach and detach the two message handlers, and isListening records which state
 * holds. Subscriptions run apart from this: each request is followed only to log how it ended.
 */
using System.Text;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Firebase;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.Notification;
using Zorvane.MarketingSDK.Core.Panels;

namespace Zorvane.MarketingSDK.Production.Notification;

/// <summary>
/// Keeps the device's push token and logs incoming messages, once Firebase runs and the player allows it.
/// </summary>
public sealed class FirebaseRemoteNotificationPlatform(Component monoHandler, Settings settings, bool isEnabled)
    : RemoteNotificationPlatformBase(monoHandler, settings, isEnabled)
{
    private const string AdminPanelItemTitle = "Firebase Messaging Token";

    private LineItemAdminPanelItem? adminPanelLineItem;
    private bool isListening;

    public override string PlatformID { get; protected set; } = "Firebase";

    public override string? AndroidCustomActivity { get; protected set; } = "com.zorvane.messaging.MessagingActivity";

    public override string? RegistrationToken { get; protected set; }

    private static IFirebaseMessaging Messaging => Services.FirebaseMessaging;

    public override void Initialize(bool dataSharable)
    {
        SDKLog.Info("Firebase, remote notification starting SDK initialize.");
        FirebaseSDKController.Initialize(dataSharable, FirebaseSDKPostInitialize);
    }

    /// <summary>
    /// The setting reaches analytics only; the message handlers stay as they are.
    /// </summary>
    public override void DataSharableChanged(bool dataSharable) =>
        Services.FirebaseAnalytics.SetAnalyticsCollectionEnabled(dataSharable);

    public override void SubscribeNotificationChannels(GameNotificationChannel[] channels) =>
        Array.ForEach(channels, channel => Follow(Messaging.SubscribeAsync(channel.Id), $"SubscribeAsync_{channel.Id}"));

    public override void UnsubscribeNotificationChannels(string[] channelIds) =>
        Array.ForEach(channelIds, id => Follow(Messaging.UnsubscribeAsync(id), $"UnsubscribeAsync_{id}"));

    protected override void OnAuthorized()
    {
        // A call before Firebase is running does nothing, and FirebaseSDKPostInitialize makes the
        // call again. The isListening test keeps the handlers from being attached twice, which
        // would log each message twice.
        if (isListening || !FirebaseSDKController.IsInitialized || !IsAuthorized)
        {
            return;
        }

        isListening = true;
        Messaging.MessageReceived += FirebaseMessaging_MessageReceived;
        Messaging.TokenReceived += FirebaseMessaging_TokenReceived;
        Messaging.SetTokenRegistrationOnInitEnabled(true);
        SDKLog.Info("Firebase remote notification platform authorized.");
    }

    protected override void OnUnauthorized()
    {
        // Reset so that a later authorisation attaches the handlers again.
        isListening = false;
        Messaging.MessageReceived -= FirebaseMessaging_MessageReceived;
        Messaging.TokenReceived -= FirebaseMessaging_TokenReceived;
        SDKLog.Info("Firebase remote notification platform unauthorized.");
    }

    private static async void Follow(Task request, string operation)
    {
        // The await must not throw, since no caller can catch an exception from an async void
        // method; the outcome is read from the task instead. ContinueOnCapturedContext has to be
        // named because these options leave the context unless it is given.
        await request
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        LogTaskCompletion(request, operation);
    }

    private static void LogTaskCompletion(Task task, string operation)
    {
        // Exception is null both for success and for a cancelled task, so IsCanceled tells those
        // two apart.
        if (task.Exception is not { } failures)
        {
            SDKLog.Info(task.IsCanceled ? $"{operation} canceled." : $"{operation} completed");
            return;
        }

        SDKLog.Error($"{operation} encounted an error.");
        foreach (var failure in failures.Flatten().InnerExceptions)
        {
            SDKLog.Error(failure is MessagingException known ? $"Error.{known.ErrorCode}: {failure}" : failure);
        }
    }

    private static void FirebaseMessaging_MessageReceived(PushMessage message)
    {
        // A message that carries only data has no Notification and is not logged.
        if (message.Notification is not { } shown)
        {
            return;
        }

        var text = new StringBuilder(
            $"Firebase remote notification received.\nNotification\nTitle: {shown.Title}\nBody: {shown.Body}\n");
        if (shown.AndroidChannelId is not null)
        {
            text.Append($"Android channel_id: {shown.AndroidChannelId}\n");
        }

        if (message.From.Length > 0)
        {
            text.Append($"From: {message.From}\n");
        }

        if (message.Link is not null)
        {
            text.Append($"Link: {message.Link}\n");
        }

        if (message.Data.Count > 0)
        {
            text.Append("Data:\n").AppendJoin("", message.Data.Select(pair => $"   {pair.Key} : {pair.Value}"));
        }

        SDKLog.Info(text);
    }

    private void FirebaseSDKPostInitialize()
    {
        OnAuthorized();
        InitializeFinished();
        SDKLog.Info("Firebase, remote notification initialized.");
        // The token may arrive before this item exists. FirebaseMessaging_TokenReceived then finds
        // no item to update, and the value it left in RegistrationToken is shown here.
        adminPanelLineItem =
            Sdk.AdminPanel?.AddAdminPanelItemWithLineItem(AdminPanelItemTitle, Secrets.Mask(RegistrationToken));
    }

    private void FirebaseMessaging_TokenReceived(string token)
    {
        // The property holds the full token for callers, while the log and the panel get only what
        // Secrets.Mask returns.
        RegistrationToken = token;
        SDKLog.Info($"Registration Token: {Secrets.Mask(token)}");
        adminPanelLineItem?.UpdateInfo(AdminPanelItemTitle, Secrets.Mask(token));
    }
}
