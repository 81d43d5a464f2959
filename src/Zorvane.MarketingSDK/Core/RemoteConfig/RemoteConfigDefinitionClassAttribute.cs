namespace Zorvane.MarketingSDK.Core.RemoteConfig;

/// <summary>Marks a public static class whose public static fields are remote values, keyed by their names.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RemoteConfigDefinitionClassAttribute : Attribute;
