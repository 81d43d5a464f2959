namespace Zorvane.LocalServices.Firebase;

/// <summary>The part of a push message that is shown to the player.</summary>
public sealed record PushNotification(string Title, string Body, string? AndroidChannelId = null);

/// <summary>A push message. One without a notification carries data alone.</summary>
public sealed record PushMessage(PushNotification? Notification, string From = "", Uri? Link = null)
{
    public IReadOnlyList<(string Key, string Value)> Data { get; init; } = [];
}

/// <summary>A failure of the messaging service, with the name of its error code.</summary>
public sealed class MessagingException(string errorCode, string message) : Exception(message)
{
    public string ErrorCode => errorCode;
}

/// <summary>Firebase's push messages. Its events come on the main thread.</summary>
public interface IFirebaseMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    void SetTokenRegistrationOnInitEnabled(bool enabled);

    Task SubscribeAsync(string topic);

    Task UnsubscribeAsync(string topic);
}
