global using Zorvane.MarketingSDK.Core.Utilities;
global using EventParameters = System.Collections.Generic.IReadOnlyList<(string Name, object? Value)>;

// Under the namespace Zorvane, "MarketingSDK" means the namespace, so the class goes by a short name here.
global using Sdk = Zorvane.MarketingSDK.Core.MarketingSDK;
