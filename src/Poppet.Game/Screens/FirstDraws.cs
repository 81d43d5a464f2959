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
    public static IEnumerable<DrawKind> Kinds
    {
        get
        {
            Material[] solids =
            [
                Materials.Silicone(), Materials.Plastic(), Materials.Jelly(), Materials.Metal(), Materials.Glitter(),
                Materials.Wood(),
            ];
            Material[] flats = [Material.Soft(), Theme.Greyed, CollectionWidgets.Faded];
            PictureKind?[] pictures =
            [
                null,
                new PictureKind(TextureFilter.Linear, Repeats: false, IsPowerOfTwo: true),
                new PictureKind(TextureFilter.Mipmapped, Repeats: false, IsPowerOfTwo: true),
                new PictureKind(TextureFilter.Mipmapped, Repeats: false, IsPowerOfTwo: false),
            ];
            var shadow = new Material { Shader = Shader.Unlit, Blend = Blend.Multiply };
            var shadowMask = new PictureKind(TextureFilter.Linear, Repeats: false, IsPowerOfTwo: true);
            bool[] both = [false, true];

            // The world's first frames are behind a thick veil and drawn without samples.
            var worlds = both.Select(PassKind.World).ToList();
            return
            [
                .. from pass in worlds
                   from material in solids
                   from isFine in both
                   select DrawKind.Of(material, null, pass, isFine),
                .. worlds.Select(pass => DrawKind.Of(shadow, shadowMask, pass)),
                .. from pass in worlds.Prepend(PassKind.Flat)
                   from material in flats
                   from picture in pictures
                   select DrawKind.Of(material, picture, pass),
                .. from look in TraderLook.All
                   from intoSamples in both
                   select DrawKind.Sky(look.Backdrop.ToSky(), intoSamples),
            ];
        }
    }
}
