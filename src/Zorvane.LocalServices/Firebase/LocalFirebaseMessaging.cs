namespace Zorvane.LocalServices.Firebase;

/// <summary>A messaging service that issues a token, and delivers only the messages that a test gives it.</summary>
public sealed class LocalFirebaseMessaging() : StandIn("FirebaseMessaging"), IFirebaseMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public string Token { get; } = Guid.NewGuid().ToString("N");

    /// <summary>How every request about a topic ends.</summary>
    public Task TopicAnswer { get; set; } = Task.CompletedTask;

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);

    public async void SetTokenRegistrationOnInitEnabled(bool enabled)
    {
        Record(new { enabled });
        await NextFrame();
        if (enabled)
        {
            TokenReceived?.Invoke(Token);
        }
    }

    public Task SubscribeAsync(string topic)
    {
        Record(new { topic });
        return TopicAnswer;
    }

    public Task UnsubscribeAsync(string topic)
    {
        Record(new { topic });
        return TopicAnswer;
    }
}
