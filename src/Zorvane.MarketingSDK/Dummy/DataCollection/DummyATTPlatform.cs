using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Dummy.DataCollection;

/// <summary>Has no app-tracking permission to ask for.</summary>
public sealed class DummyATTPlatform(Component monoHandler, Settings settings) : ATTPlatformBase(monoHandler, settings);
