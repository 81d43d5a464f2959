using Poppet.Game.Collection.Trading.Scenery;
using Poppet.Game.Collection.UI;

namespace Poppet.Game.Screens;

/// <summary>
/// The kinds of draw that the first level of the shipped order, the trade, makes with the screens over it, for the
/// renderer to build while the game loads: its table and toys of every material, their shadows, each trader's backdrop,
/// and the flat pictures of the panels, over the world or over nothing.
/// </summary>
public static class FirstDraws
{
    /// <summary>Those of the level's first frames, behind a veil too thick for samples to matter, come first.</summary>
    public static IEnumerable<DrawKind> Kinds =>
    [
        .. Flat(),
        .. World(isMultisampled: false),
        .. World(isMultisampled: true),
    ];

    private static PictureKind?[] Pictures { get; } =
    [
        null,
        new PictureKind(TextureFilter.Linear, Repeats: false, IsPowerOfTwo: true),
        new PictureKind(TextureFilter.Mipmapped, Repeats: false, IsPowerOfTwo: true),
        new PictureKind(TextureFilter.Mipmapped, Repeats: false, IsPowerOfTwo: false),
    ];

    /// <summary>The panels' pictures, plain, greyed and faded, over nothing else.</summary>
    private static IEnumerable<DrawKind> Flat() =>
        from material in new[] { Material.Soft(), Theme.Greyed, CollectionWidgets.Faded }
        from picture in Pictures
        select DrawKind.Of(material, picture, PassKind.Flat);

    private static IEnumerable<DrawKind> World(bool isMultisampled)
    {
        Material[] solids =
        [
            Materials.Silicone(), Materials.Plastic(), Materials.Jelly(), Materials.Metal(), Materials.Glitter(),
            Materials.Wood(),
        ];
        var shadow = new Material { Shader = Shader.Unlit, Blend = Blend.Multiply };
        var shadowMask = new PictureKind(TextureFilter.Linear, Repeats: false, IsPowerOfTwo: true);
        var pass = PassKind.World(isMultisampled);
        return
        [
            .. TraderLook.All.Select(look => DrawKind.Sky(look.Backdrop.ToSky(), intoSamples: isMultisampled)),
            .. from material in solids
               from isFine in new[] { false, true }
               select DrawKind.Of(material, null, pass, isFine),
            DrawKind.Of(shadow, shadowMask, pass),
            .. Pictures.Select(picture => DrawKind.Of(Material.Soft(), picture, pass)),
        ];
    }
}
