/*
 * Sets out the icon of each toy that PopItCategory creates, three to a row on tiles over
 * wallpaper, so a toy added to that category joins the picture with no change here.
 */
using Poppet.Game.Collection.Catalogue;

namespace Poppet.Dev.Gallery;

/// <summary>The collection's pop-its, as their icons show them.</summary>
internal static class PopItToySheet
{
    [Gallery("pop-it-toys")]
    public static void Icons(Studio studio)
    {
        using var world = studio.NewWorld();
        var grid = new Grid(columns: 3, spacing: 12);
        grid.Add(PopItCategory.Create().FidgetDatas.Select(toy => Theme.Tile(300).With(Theme.Picture(toy.Icon, 270))));
        World.Add(new Canvas { Theme.Wallpaper(Palette.Ice, Palette.Blush), grid });
        world.Step();
        studio.Snap("pop-it-toys");
    }
}
