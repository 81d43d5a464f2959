using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Zorvane.MarketingSDK.Dummy.RemoteConfig;

/// <summary>Reports a fetch at once, so that no game waits for it, and leaves every value as compiled.</summary>
public sealed class DummyRemoteConfigPlatform(Component monoHandler, Settings settings)
    : RemoteConfigPlatformBase(monoHandler, settings)
{
    public override void Initialize(bool dataSharable)
    {
        InitializeFinished();
        RemoteFetched();
    }

    public override void DataSharableChanged(bool dataSharable) { }
}
