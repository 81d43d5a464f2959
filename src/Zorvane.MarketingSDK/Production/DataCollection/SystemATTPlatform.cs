using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Production.DataCollection;

/// <summary>Android's app-tracking permission: there is none, and so no dialog.</summary>
public sealed class SystemATTPlatform(Component monoHandler, Settings settings) : ATTPlatformBase(monoHandler, settings);
