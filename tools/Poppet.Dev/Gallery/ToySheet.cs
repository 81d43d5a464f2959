/*
 * Flattens the catalogue's categories into one grid of tiles, five to a row in catalogue order,
 * then steps the world once so that the grid is ready to be photographed.
 */
using Poppet.Game.Collection.Catalogue;

namespace Poppet.Dev.Gallery;

/// <summary>Every toy of the collection, as its icon shows it.</summary>
internal static class ToySheet
{
    [Gallery("toys")]
    public static void Icons(Studio studio)
    {
        using var world = studio.NewWorld();
        var grid = new Grid(columns: 5, spacing: 4);
        var toys = FidgetCatalogue.Create().FidgetCategoryDatas.SelectMany(category => category.FidgetDatas);
        grid.Add(toys.Select(toy => Theme.Tile(206).With(Theme.Picture(toy.Icon, 180))));
        World.Add(new Canvas { Theme.Wallpaper(Palette.Ice, Palette.Blush), grid });
        world.Step();
        studio.Snap("toys");
    }
}
