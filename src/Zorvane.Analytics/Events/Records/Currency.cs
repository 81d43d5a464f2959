using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>An amount of one of the game's currencies.</summary>
public sealed class Currency(string currencyName, long currencyAmount) : JsonRecord
{
    [Required("currency_name")]
    public string CurrencyName { get; set; } = currencyName;

    [Required("currency_amount")]
    public long CurrencyAmount { get; set; } = currencyAmount;
}
