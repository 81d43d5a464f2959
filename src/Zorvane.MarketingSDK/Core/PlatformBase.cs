namespace Zorvane.MarketingSDK.Core;

/// <summary>What every platform has: the SDK's host component, the settings and a ready flag.</summary>
public abstract class PlatformBase(Component monoHandler, Settings settings)
{
    public event Action? OnInitializeFinished;

    public bool IsInitialized { get; protected set; }

    protected Component MonoHandler { get; } = monoHandler;

    protected Settings Settings { get; } = settings;

    protected virtual void InitializeFinished()
    {
        IsInitialized = true;
        OnInitializeFinished?.Invoke();
    }
}
