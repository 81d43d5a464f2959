namespace Poppet.Engine.Hosting;

/// <summary>The phone screen that game code always sees, whatever the window's size. Its origin is bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 400;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>The largest centred part of a window that has the screen's shape.</summary>
    public static Rect FitInto(Vector2 windowSize)
    {
        var size = Size * Math.Min(windowSize.X / Width, windowSize.Y / Height);
        return new Rect((windowSize - size) / 2, size);
    }
}
