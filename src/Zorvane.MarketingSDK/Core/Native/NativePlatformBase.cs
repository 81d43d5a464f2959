namespace Zorvane.MarketingSDK.Core.Native;

/// <summary>The prompts that belong to the phone's own store.</summary>
public abstract class NativePlatformBase(Component monoHandler)
{
    protected Component MonoHandler { get; } = monoHandler;

    public abstract void ShowRateUsPopup();
}
