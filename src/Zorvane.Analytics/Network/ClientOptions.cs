namespace Zorvane.Analytics.Network;

/// <summary>Which of the two configurations a build asks for.</summary>
public enum ClientEnvironment { Development, Production }

/// <summary>Whom the <see cref="Client"/> talks to, and how patiently.</summary>
public sealed record ClientOptions(string ConfigUrl)
{
    /// <summary>The address for development builds, when they have one of their own.</summary>
    public string DevConfigUrl { get; init; } = "";

    /// <summary>A server that takes the place of both the identity pool and the stream.</summary>
    public string? ServiceUrl { get; init; } = Environment.GetEnvironmentVariable("AWS_ENDPOINT_URL");

    public TimeSpan PingTimeout { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>Waits so many milliseconds between two tries for the configuration.</summary>
    public Func<int, CancellationToken, Task> Delay { get; init; } = Task.Delay;

    public string ConfigUrlFor(ClientEnvironment environment) =>
        environment == ClientEnvironment.Production || string.IsNullOrEmpty(DevConfigUrl) ? ConfigUrl : DevConfigUrl;
}
