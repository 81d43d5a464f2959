using Newtonsoft.Json;

namespace Zorvane.Analytics.Json;

/// <summary>Puts a property into its record's JSON under a name. Unmarked properties stay out.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal abstract class MappedAttribute(string name, Required presence, NullValueHandling nulls) : Attribute
{
    public string Name => name;

    public Required Presence => presence;

    public NullValueHandling Nulls => nulls;

    /// <summary>Lower comes first; among equals, a record's own properties precede the inherited ones.</summary>
    public int Order { get; init; }
}

/// <summary>The property is always there and never null.</summary>
internal sealed class RequiredAttribute(string name)
    : MappedAttribute(name, Required.Always, NullValueHandling.Include);

/// <summary>The property is left out when null; an explicit null cannot be read.</summary>
internal sealed class OptionalAttribute(string name)
    : MappedAttribute(name, Required.DisallowNull, NullValueHandling.Ignore);

/// <summary>The property is written as it is, null included.</summary>
internal sealed class PlainAttribute(string name)
    : MappedAttribute(name, Required.Default, NullValueHandling.Include);
