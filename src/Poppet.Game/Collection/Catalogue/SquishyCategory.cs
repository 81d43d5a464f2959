/*
 * Builds the squishy tab of the catalogue. Create passes a table of toys to Category.Of, and Toy
 * turns each row into a FidgetData that pairs a shape with its tier and trading value.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using static Poppet.Game.Collection.Data.FidgetTier;

namespace Poppet.Game.Collection.Catalogue;

/// <summary>The squishies of the collection.</summary>
public static class SquishyCategory
{
    private static readonly Vector3 IconView = new(82, 0, 6);

    /// <summary>
    /// The "squishies" key also picks this category's remote price and offer rows, so a change here
    /// must be matched there.
    /// </summary>
    public static FidgetCategoryData Create() => Category.Of(
        "squishies",
        "Squishies",
        Toy("Peachy", SquishyShapes.Peach, Common, value: 10),
        Toy("Cheep", SquishyShapes.Chick, Common, value: 10),
        Toy("Toasty", SquishyShapes.Toast, Common, value: 12),
        Toy("Sprinkles", SquishyShapes.Doughnut, Common, value: 12),
        Toy("Avo", SquishyShapes.Avocado, Common, value: 15),
        Toy("Hopper", SquishyShapes.Frog, Common, value: 15),
        Toy("Bamboo", SquishyShapes.Panda, Rare, value: 25),
        Toy("Toe Beans", SquishyShapes.Paw, Rare, value: 30),
        Toy("Wiggles", SquishyShapes.Octopus, Rare, value: 35),
        Toy("Splash", SquishyShapes.Whale, Epic, value: 50),
        Toy("Stardust", SquishyShapes.Unicorn, Epic, value: 55),
        Toy("Frills", SquishyShapes.Axolotl, Epic, value: 60));

    /// <summary>
    /// The material is left unset and so stays Soft, the enum's zero value. The ID is built from
    /// the shape's name and is the key in saves, so it must stay unique and stable.
    /// </summary>
    private static FidgetData Toy(string name, SquishyShape shape, FidgetTier tier, int value) => new()
    {
        ID = $"squishy-{shape.Name.ToLowerInvariant()}",
        Name = name,
        FidgetType = FidgetType.Squish,
        Tier = tier,
        TradingValue = value,
        FidgetTemplate = () => SquishFidgetView.Create(shape, tier),
        Icon = Theme.Icon(() => SquishFidgetView.Create(shape, tier).Object, IconView),
    };
}
