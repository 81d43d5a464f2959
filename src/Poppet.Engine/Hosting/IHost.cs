namespace Poppet.Engine.Hosting;

/// <summary>Everything that the game takes from its surroundings.</summary>
public interface IHost
{
    int Seed { get; }

    string DataFolder { get; }

    bool IsDebug { get; }

    /// <summary>The player's language and country, such as "zh-CN" or "en"; empty when the system names none.</summary>
    string Locale { get; }

    /// <summary>Whether a network interface other than the loopback is up. Reading it never waits.</summary>
    bool HasNetwork { get; }

    DateTimeOffset Now { get; }

    /// <summary>What draws the frames; null when nobody looks at them.</summary>
    IRenderer? Renderer { get; }

    IAudioOutput Audio { get; }

    /// <summary>Waits until the next frame is due and gives the seconds since the last one.</summary>
    float WaitForFrame(int targetFrameRate);

    bool TryTakeEvent(out HostEvent hostEvent);

    void OpenUrl(Uri address);

    void CopyToClipboard(string text);
}
