/*
 * Lists the collection's pop-its and turns each row into a FidgetData through Toy. Category.Of
 * takes the tab's icon and fidget type from the first row, so the order matters and the list must
 * not be empty. Nothing is built in the rows themselves: they hold functions that make the toy
 * when called.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using static Poppet.Game.Collection.Data.FidgetTier;

namespace Poppet.Game.Collection.Catalogue;

/// <summary>The pop-its of the collection.</summary>
public static class PopItCategory
{
    private static readonly Vector3 IconView = new(68, 0, 8);

    // The trading tutorial needs the first toy to be Common, so that it is unlocked from the start.
    public static FidgetCategoryData Create() => Category.Of(
        "popits",
        "Pop-its",
        Toy("Rainbow", PopItShapes.Square, Common, value: 10),
        Toy("Sweetheart", PopItShapes.Heart, Common, value: 10),
        Toy("Lagoon", PopItShapes.Round, Common, value: 10, ripples: true),
        Toy("Strawberry", PopItShapes.Strawberry, Common, value: 12),
        Toy("Pineapple", PopItShapes.Pineapple, Common, value: 12),
        Toy("Melon Slice", PopItShapes.Watermelon, Common, value: 12),
        Toy("Puffy", PopItShapes.Cloud, Common, value: 15),
        Toy("Goldie", PopItShapes.Fish, Common, value: 15),
        Toy("Toadstool", PopItShapes.Mushroom, Common, value: 15),
        Toy("Sundae", PopItShapes.IceCream, Rare, value: 25),
        Toy("Cupcake", PopItShapes.Cupcake, Rare, value: 25),
        Toy("Marmalade", PopItShapes.Cat, Rare, value: 30),
        Toy("Jelly Bear", PopItShapes.Bear, Rare, value: 30),
        Toy("Dino", PopItShapes.Dinosaur, Rare, value: 35),
        Toy("Flutter", PopItShapes.Butterfly, Epic, value: 50),
        Toy("Superstar", PopItShapes.Star, Epic, value: 50),
        Toy("Moonshot", PopItShapes.Rocket, Epic, value: 55),
        Toy("Sapphire", PopItShapes.Gem, Epic, value: 60));

    /// <summary>
    /// The ID comes from the shape's name, not the toy's: a shape named "Big Star" would give
    /// "popit-big-star". A toy can thus be renamed and keep its ID, but two toys of one shape would
    /// share one. The icon is made without the ripples, even for a toy that has them.
    /// </summary>
    private static FidgetData Toy(
        string name, PopItShape shape, FidgetTier tier, int value, bool ripples = false) => new()
    {
        ID = $"popit-{shape.Name.ToLowerInvariant().Replace(' ', '-')}",
        Name = name,
        FidgetType = FidgetType.Bubble,
        Tier = tier,
        TradingValue = value,
        FidgetTemplate = () => BubbleFidgetView.Create(shape, tier, ripples),
        Icon = Theme.Icon(() => BubbleFidgetView.Create(shape, tier).Object, IconView),
    };
}
