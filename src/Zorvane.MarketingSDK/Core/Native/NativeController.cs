namespace Zorvane.MarketingSDK.Core.Native;

/// <summary>Lets the game ask for the store's rate-us prompt.</summary>
public sealed class NativeController(Component monoHandler)
{
    private readonly NativePlatformBase platform = new AndroidNativePlatform(monoHandler);

    public void ShowRateUsPopup() => platform.ShowRateUsPopup();
}
