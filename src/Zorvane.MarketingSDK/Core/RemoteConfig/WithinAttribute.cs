using System.Globalization;

namespace Zorvane.MarketingSDK.Core.RemoteConfig;

/// <summary>The sane range of a remote number, or of each number of an array. A value outside it is ignored.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(int min, int max) : Attribute
{
    /// <exception cref="OverflowException">The value is outside the range.</exception>
    internal void Check(object? value)
    {
        foreach (var item in value as Array ?? new[] { value })
        {
            var number = Convert.ToDouble(item, CultureInfo.InvariantCulture);
            if (number < min || number > max)
            {
                throw new OverflowException($"{item} is not from {min} to {max}.");
            }
        }
    }
}
