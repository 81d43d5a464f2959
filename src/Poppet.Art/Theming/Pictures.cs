namespace Poppet.Art.Theming;

/// <summary>The game's pictures, by name.</summary>
/// <remarks>
/// The build reads this file and ships the pictures that it names, so a new one is one more line, in alphabetical
/// order. A file is named after its emoji's code point; some end in -fe0f.
/// </remarks>
public static class Pictures
{
    private const int Size = 256;

    public static Sprite Angry { get; } = Picture("1f621");
    public static Sprite Balloon { get; } = Picture("1f388");
    public static Sprite Coin { get; } = new(CoinPicture.Side, CoinPicture.Side, CoinPicture.Paint);
    public static Sprite Crown { get; } = Picture("1f451");
    public static Sprite Crying { get; } = Picture("1f62d");
    public static Sprite Doughnut { get; } = Picture("1f369");
    public static Sprite Gear { get; } = Picture("2699-fe0f");
    public static Sprite Gem { get; } = Picture("1f48e");
    public static Sprite Gift { get; } = Picture("1f381");
    public static Sprite Grinning { get; } = Picture("1f604");
    public static Sprite Handshake { get; } = Picture("1f91d");
    public static Sprite HeartEyes { get; } = Picture("1f60d");
    public static Sprite Huffing { get; } = Picture("1f624");
    public static Sprite Key { get; } = Picture("1f511");
    public static Sprite Lock { get; } = Picture("1f512");
    public static Sprite Paintbrush { get; } = Picture("1f58c-fe0f");
    public static Sprite PaintPalette { get; } = Picture("1f3a8");
    public static Sprite PointingUp { get; } = Picture("1f446");
    public static Sprite Popcorn { get; } = Picture("1f37f");
    public static Sprite Star { get; } = Picture("2b50");
    public static Sprite StarStruck { get; } = Picture("1f929");
    public static Sprite Stopwatch { get; } = Picture("23f1-fe0f");
    public static Sprite Strawberry { get; } = Picture("1f353");
    public static Sprite Teddy { get; } = Picture("1f9f8");
    public static Sprite Television { get; } = Picture("1f4fa");
    public static Sprite ThumbsDown { get; } = Picture("1f44e");
    public static Sprite Trophy { get; } = Picture("1f3c6");
    public static Sprite Unicorn { get; } = Picture("1f984");
    public static Sprite Vibration { get; } = Picture("1f4f3");
    public static Sprite Watermelon { get; } = Picture("1f349");

    private static Sprite Picture(string codePoint) =>
        Sprite.FromFile(Path.Combine(AppContext.BaseDirectory, "Assets", "Pictures", $"{codePoint}.webp"), Size);
}
