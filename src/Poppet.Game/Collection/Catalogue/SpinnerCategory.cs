/*
 * Builds the spinner tab of the catalogue. Create passes a table of toys to Category.Of, and Toy
 * turns each row into a FidgetData whose template builds a new model on every call.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using static Poppet.Game.Collection.Data.FidgetTier;

namespace Poppet.Game.Collection.Catalogue;

/// <summary>The spinners of the collection.</summary>
public static class SpinnerCategory
{
    private static readonly Vector3 IconView = new(72, 0, 0);

    /// <summary>
    /// Order matters among the Common rows, since the manager unlocks the first of them by default.
    /// The value is for trading only; the coin price comes from the tier.
    /// </summary>
    public static FidgetCategoryData Create() => Category.Of(
        "spinners",
        "Spinners",
        Toy("Trio", SpinnerShapes.Trio, Common, value: 10),
        Toy("Breezy", SpinnerShapes.Pinwheel, Common, value: 10),
        Toy("Bonbon", SpinnerShapes.Bonbon, Common, value: 12),
        Toy("Daisy", SpinnerShapes.Daisy, Common, value: 12),
        Toy("Lucky", SpinnerShapes.Clover, Common, value: 15),
        Toy("Zesty", SpinnerShapes.Citrus, Common, value: 15),
        Toy("Skipper", SpinnerShapes.Helm, Rare, value: 25),
        Toy("Sprocket", SpinnerShapes.Cog, Rare, value: 30),
        Toy("Frosty", SpinnerShapes.Snowflake, Rare, value: 35),
        Toy("Busy Bees", SpinnerShapes.Bees, Epic, value: 50),
        Toy("Phoenix", SpinnerShapes.Phoenix, Epic, value: 55),
        Toy("Galaxy", SpinnerShapes.Galaxy, Epic, value: 60));

    /// <summary>
    /// The ID comes from the shape's name, not the shown name. Saves store it, so renaming a shape
    /// orphans saved copies, while renaming the toy is harmless.
    /// </summary>
    private static FidgetData Toy(string name, SpinnerShape shape, FidgetTier tier, int value) => new()
    {
        ID = $"spinner-{shape.Name.ToLowerInvariant()}",
        Name = name,
        FidgetType = FidgetType.Spinner,
        fidgetMaterialType = FidgetMaterialType.Hard,
        Tier = tier,
        TradingValue = value,
        FidgetTemplate = () => SpinnerFidgetView.Create(shape, tier),
        Icon = Theme.Icon(() => SpinnerFidgetView.Create(shape, tier).Object, IconView),
    };
}
