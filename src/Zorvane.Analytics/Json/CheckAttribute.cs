using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Zorvane.Analytics.Json;

/// <summary>A limit of the event schema that a property keeps, when it is written and when it is read.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal abstract class CheckAttribute : Attribute
{
    public abstract JsonConverter CreateConverter();
}

/// <summary>
/// A text of so many UTF-16 code units, both bounds included, that matches the pattern if there is one.
/// </summary>
internal sealed class LengthAttribute(int min, int max = int.MaxValue) : CheckAttribute
{
    [StringSyntax(StringSyntaxAttribute.Regex)]
    public string? Pattern { get; init; }

    public override JsonConverter CreateConverter()
    {
        var pattern = string.IsNullOrEmpty(Pattern) ? null : new Regex(Pattern);
        return new CheckConverter<string>(
            "string", text => text.Length >= min && text.Length <= max && pattern?.IsMatch(text) != false);
    }
}

/// <summary>
/// A number that is not below the minimum, whose type says whether the property is a long or a double.
/// </summary>
internal sealed class AtLeastAttribute : CheckAttribute
{
    private readonly JsonConverter converter;

    public AtLeastAttribute(long min) => converter = new CheckConverter<long>("long", value => value >= min);

    public AtLeastAttribute(double min) => converter = new CheckConverter<double>("double", value => value >= min);

    public override JsonConverter CreateConverter() => converter;
}

/// <summary>A text that is an IPv4 or IPv6 address.</summary>
internal sealed class IPFormatAttribute : CheckAttribute
{
    public override JsonConverter CreateConverter() =>
        new CheckConverter<string>("ipv4 or ipv6", text => IPAddress.IsValid(text));
}
