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
/// A number between two bounds, both included, whose type says whether the property is a long or a double.
/// </summary>
internal class BetweenAttribute : CheckAttribute
{
    private readonly JsonConverter converter;

    public BetweenAttribute(long min, long max) =>
        converter = new CheckConverter<long>("long", value => value >= min && value <= max);

    public BetweenAttribute(double min, double max) =>
        converter = new CheckConverter<double>("double", value => value >= min && value <= max);

    public override JsonConverter CreateConverter() => converter;
}

/// <summary>A number that is not below the minimum.</summary>
internal sealed class AtLeastAttribute : BetweenAttribute
{
    public AtLeastAttribute(long min)
        : base(min, long.MaxValue) { }

    public AtLeastAttribute(double min)
        : base(min, double.PositiveInfinity) { }
}

/// <summary>A text that is an IPv4 or IPv6 address.</summary>
internal sealed class IPFormatAttribute : CheckAttribute
{
    public override JsonConverter CreateConverter() =>
        new CheckConverter<string>("ipv4 or ipv6", text => IPAddress.IsValid(text));
}
