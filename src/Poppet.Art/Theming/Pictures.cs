/*
 * Holds one shared sprite for each picture, made by the static initialisers when the class is
 * first used and handed out again on every later read. Nearly all go through Picture, which turns
 * a file's bare name into a path beside the program; Coin is drawn by code instead. Because the
 * initialisers run together, an exception from one of them would make the whole class unusable,
 * not just that picture.
 */
namespace Poppet.Art.Theming;

/// <summary>The game's pictures, by name.</summary>
/// <remarks>
/// The build reads this file and ships the pictures that it names, so a new one is one more line, in alphabetical
/// order. A file is named after its emoji's code point; some end in -fe0f.
/// </remarks>
public static class Pictures
{
    /// <summary>
    /// The size handed over with every file, equal to CoinPicture.Side, so that the painted coin is
    /// made to the same measure as the rest.
    /// </summary>
    private const int Size = 256;

    public static Sprite Alien { get; } = Picture("1f47d");
    public static Sprite Angry { get; } = Picture("1f621");
    public static Sprite Baby { get; } = Picture("1f476");
    public static Sprite BabyBottle { get; } = Picture("1f37c");
    public static Sprite Balloon { get; } = Picture("1f388");
    public static Sprite Bamboo { get; } = Picture("1f38d");
    public static Sprite Banana { get; } = Picture("1f34c");
    public static Sprite Bee { get; } = Picture("1f41d");
    public static Sprite Bone { get; } = Picture("1f9b4");
    public static Sprite Butterfly { get; } = Picture("1f98b");
    public static Sprite Carrot { get; } = Picture("1f955");
    public static Sprite Cat { get; } = Picture("1f431");
    public static Sprite Caterpillar { get; } = Picture("1f41b");
    public static Sprite Cheese { get; } = Picture("1f9c0");
    /// <summary>
    /// The one picture without a file. The sprite gets the painting method itself, along with the
    /// width and height that the method lays its shapes out for, so the side must come from
    /// CoinPicture and not from a number written here.
    /// </summary>
    public static Sprite Coin { get; } = new(CoinPicture.Side, CoinPicture.Side, CoinPicture.Paint);
    public static Sprite Cow { get; } = Picture("1f42e");
    public static Sprite Crown { get; } = Picture("1f451");
    public static Sprite Crying { get; } = Picture("1f62d");
    public static Sprite Dog { get; } = Picture("1f436");
    public static Sprite Doughnut { get; } = Picture("1f369");
    public static Sprite Egg { get; } = Picture("1f95a");
    public static Sprite Fire { get; } = Picture("1f525");
    public static Sprite FireEngine { get; } = Picture("1f692");
    public static Sprite FlyingSaucer { get; } = Picture("1f6f8");
    /// <summary>
    /// Shorter code points are written as they are, without leading zeros, since the text has to
    /// equal the file's name.
    /// </summary>
    public static Sprite Football { get; } = Picture("26bd");
    /// <summary>
    /// The suffix is part of the file's name and Picture won't add it. The length of the code is no
    /// guide to it: Star and Football have four digits and no suffix, while Sun and Umbrella have
    /// four digits and need it, as does the longer Paintbrush.
    /// </summary>
    public static Sprite Gear { get; } = Picture("2699-fe0f");
    public static Sprite Gem { get; } = Picture("1f48e");
    public static Sprite Gift { get; } = Picture("1f381");
    public static Sprite Goal { get; } = Picture("1f945");
    public static Sprite Grinning { get; } = Picture("1f604");
    public static Sprite Handshake { get; } = Picture("1f91d");
    public static Sprite HeartEyes { get; } = Picture("1f60d");
    public static Sprite Hen { get; } = Picture("1f414");
    public static Sprite Honey { get; } = Picture("1f36f");
    public static Sprite Huffing { get; } = Picture("1f624");
    public static Sprite Key { get; } = Picture("1f511");
    public static Sprite Lock { get; } = Picture("1f512");
    public static Sprite Milk { get; } = Picture("1f95b");
    public static Sprite Monkey { get; } = Picture("1f435");
    public static Sprite Mouse { get; } = Picture("1f42d");
    public static Sprite Paintbrush { get; } = Picture("1f58c-fe0f");
    public static Sprite PaintPalette { get; } = Picture("1f3a8");
    public static Sprite Panda { get; } = Picture("1f43c");
    public static Sprite PointingUp { get; } = Picture("1f446");
    public static Sprite Popcorn { get; } = Picture("1f37f");
    public static Sprite Rabbit { get; } = Picture("1f430");
    public static Sprite Rain { get; } = Picture("1f327-fe0f");
    public static Sprite Spider { get; } = Picture("1f577-fe0f");
    public static Sprite Star { get; } = Picture("2b50");
    public static Sprite StarStruck { get; } = Picture("1f929");
    public static Sprite Strawberry { get; } = Picture("1f353");
    public static Sprite Sun { get; } = Picture("2600-fe0f");
    public static Sprite Sunglasses { get; } = Picture("1f576-fe0f");
    public static Sprite Teddy { get; } = Picture("1f9f8");
    public static Sprite Television { get; } = Picture("1f4fa");
    public static Sprite ThumbsDown { get; } = Picture("1f44e");
    public static Sprite Tooth { get; } = Picture("1f9b7");
    public static Sprite Toothbrush { get; } = Picture("1faa5");
    public static Sprite Trophy { get; } = Picture("1f3c6");
    public static Sprite Umbrella { get; } = Picture("2602-fe0f");
    public static Sprite Unicorn { get; } = Picture("1f984");
    public static Sprite Vibration { get; } = Picture("1f4f3");
    public static Sprite Watermelon { get; } = Picture("1f349");
    public static Sprite Web { get; } = Picture("1f578-fe0f");
    public static Sprite Yarn { get; } = Picture("1f9f6");

    /// <summary>
    /// Adds the folder and the extension and nothing else, so "2699-fe0f" becomes
    /// Assets/Pictures/2699-fe0f.webp under the program's own folder. Starting from the base
    /// directory makes the result independent of the working directory. Keep the digits in lower
    /// case like the others, as some file systems tell the cases apart.
    /// </summary>
    private static Sprite Picture(string codePoint) =>
        Sprite.FromFile(Path.Combine(AppContext.BaseDirectory, "Assets", "Pictures", $"{codePoint}.webp"), Size);
}
