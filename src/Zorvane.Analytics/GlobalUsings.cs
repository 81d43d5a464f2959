global using EventParameters = System.Collections.Generic.IReadOnlyList<(string Name, object? Value)>;
global using Sdk = Zorvane.MarketingSDK.Core.MarketingSDK;
