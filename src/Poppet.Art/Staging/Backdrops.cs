/*
 * Pairs colours with patterns to make the ready-made backdrops, and gathers them in one list. Each
 * takes its top colour, bottom colour, pattern and, where the default of 0.2 doesn't suit, a
 * strength that scales how far the figure shifts the gradient towards white.
 */
using static Poppet.Art.Colours.Palette;

namespace Poppet.Art.Staging;

/// <summary>The backdrops that levels choose from.</summary>
public static class Backdrops
{
    public static readonly Backdrop Daydream = new(Ice, Blush, Pattern.Dots);
    public static readonly Backdrop Candyfloss = new(Blush, Lilac, Pattern.Hearts, 0.26f);
    public static readonly Backdrop Sunshine = new(Butter, Peach.Darker(0.04f), Pattern.Rays, 0.3f);
    public static readonly Backdrop Meadow = new(Pistachio.Lighter(0.2f), Mint.Lighter(0.25f), Pattern.Stripes);
    public static readonly Backdrop Seaside = new(Aqua.Lighter(0.45f), Sky.Lighter(0.2f), Pattern.Waves);
    public static readonly Backdrop Lavender = new(Lilac, Grape.Lighter(0.25f), Pattern.Sparkles, 0.35f);
    public static readonly Backdrop Sorbet = new(Peach, Bubblegum.Lighter(0.2f), Pattern.Stripes);
    public static readonly Backdrop Midnight = new(Indigo.Darker(0.25f), Orchid.Darker(0.15f), Pattern.Sparkles, 0.3f);
    public static readonly Backdrop Showtime = new(Grape, Bubblegum, Pattern.Rays, 0.16f);
    /// <summary>
    /// Gingham yields 0, 0.5 or 1, so away from the central glow its squares are blended 0, 30 or
    /// 60 per cent towards white.
    /// </summary>
    public static readonly Backdrop Picnic = new(Coral.Lighter(0.4f), Berry.Lighter(0.45f), Pattern.Gingham, 0.6f);
    public static readonly Backdrop CraftMat = new(Teal.Lighter(0.35f), Teal.Lighter(0.1f), Pattern.Grid, 0.3f);
    /// <summary>
    /// Planks goes negative at the seams, so this strength also sets how dark the gaps between
    /// boards become.
    /// </summary>
    public static readonly Backdrop Tabletop = new(Sand, Color.Lerp(Sand, Caramel, 0.6f), Pattern.Planks, 0.24f);
    public static readonly Backdrop Tiles = new(Ice, Sky.Lighter(0.4f), Pattern.Checks, 0.25f);
    public static readonly Backdrop Spearmint = new(Ice, Pistachio, Pattern.Dots, 0.3f);
    public static readonly Backdrop Lemonade = new(Butter, Lime.Lighter(0.45f), Pattern.Waves, 0.35f);
    public static readonly Backdrop DeepSea = new(Sky, Indigo, Pattern.Dots, 0.14f);

    /// <summary>
    /// Must stay below the fields, because static initialisers run in textual order and a field
    /// read too early would still be null. A new backdrop has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Backdrop> All { get; } =
    [
        Daydream, Candyfloss, Sunshine, Meadow, Seaside, Lavender, Sorbet, Midnight,
        Showtime, Picnic, CraftMat, Tabletop, Tiles, Spearmint, Lemonade, DeepSea,
    ];
}
