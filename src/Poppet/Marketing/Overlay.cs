namespace Poppet.Marketing;

/// <summary>The SDK's views in the order in which they cover the game, and each other.</summary>
internal enum Overlay
{
    Banner = 10,
    Advert,
    Consent,
    Admin,
    Message,
}

/// <summary>Gives each of the SDK's views a canvas of its own, which comes and goes with the view.</summary>
internal static class Overlays
{
    public static T Over<T>(this T view, Overlay order) where T : Component => view.On(new Canvas((int)order));
}
