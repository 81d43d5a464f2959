namespace Poppet.Engine.Hosting;

/// <summary>A host with a hand-stepped clock, a seed and scripted events. It never waits.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    private readonly Queue<HostEvent> events = [];
    private long utcTicks = new DateTimeOffset(2025, 6, 2, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public int Seed { get; init; } = 1;

    public string DataFolder => dataFolder;

    public bool IsDebug { get; init; }

    public string Locale { get; init; } = "en-US";

    public bool HasNetwork { get; init; } = true;

    /// <summary>Moves on with every frame, and can be set.</summary>
    public DateTimeOffset Now
    {
        get => new(Volatile.Read(ref utcTicks), TimeSpan.Zero);
        set => Volatile.Write(ref utcTicks, value.UtcTicks);
    }

    /// <summary>The length of every frame, in place of the one that the target rate asks for.</summary>
    public float? FrameTime { get; set; }

    public IRenderer? Renderer { get; set; }

    public RecordingAudioOutput Audio { get; } = new();

    IAudioOutput IHost.Audio => Audio;

    public List<Uri> OpenedUrls { get; } = [];

    public string Clipboard { get; private set; } = "";

    public void Post(HostEvent hostEvent) => events.Enqueue(hostEvent);

    public float WaitForFrame(int targetFrameRate)
    {
        var seconds = FrameTime ?? 1f / targetFrameRate;
        Now += TimeSpan.FromSeconds(seconds);
        return seconds;
    }

    public bool TryTakeEvent(out HostEvent hostEvent) => events.TryDequeue(out hostEvent);

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void CopyToClipboard(string text) => Clipboard = text;
}
