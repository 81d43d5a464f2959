namespace Poppet.Game.Collection.Trading.Sides;

/// <summary>How many copies of one fidget of the collection a side has put into the trade.</summary>
public sealed class TradeItem(string id)
{
    public string ID { get; } = id;

    public int Thrown { get; set; }
}
