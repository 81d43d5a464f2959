/*
 * Turns a table of picture partners into a list of numbered pairs, built once by the static
 * initialisers and then shared.
 */
using static Poppet.Art.Theming.Pictures;

namespace Poppet.MiniGames.BabyMatch;

/// <summary>The pairs in the order of play, with those that could be mixed up kept apart.</summary>
public static class EmojiPairs
{
    private static readonly (Sprite First, Sprite Second)[] Partners =
    [
        (Monkey, Banana),
        (Rain, Umbrella),
        (Dog, Bone),
        (Football, Goal),
        (Rabbit, Carrot),
        (Fire, FireEngine),
        (Bee, Honey),
        (Baby, BabyBottle),
        (Mouse, Cheese),
        (Pictures.Key, Pictures.Lock),
        (Panda, Bamboo),
        (Alien, FlyingSaucer),
        (Cow, Milk),
        (Tooth, Toothbrush),
        (Caterpillar, Butterfly),
        (Sun, Sunglasses),
        (Hen, Egg),
        (Spider, Web),
        (Paintbrush, PaintPalette),
        (Cat, Yarn),
    ];

    /// <summary>
    /// Gives each picture an ID of its own, by which the board tells right links from wrong: pair 1
    /// gets 2 and 3, pair 2 gets 4 and 5. The initialiser reads Partners, so it must stay below it.
    /// </summary>
    public static IReadOnlyList<EmojiPair> All { get; } =
    [
        .. Partners.Select((pair, i) => new EmojiPair(new(2 * i, pair.First), new(2 * i + 1, pair.Second))),
    ];
}
