/*
 * Stacks each toy from its three parts and hands the lot to Sheet, which stands them in rows of
 * four before one camera and takes the picture. The parts are placed by height alone; Sheet then
 * moves the whole toy to its cell.
 */
using Poppet.MiniGames.BuildAnimal;
using Poppet.MiniGames.FigureSorting;

namespace Poppet.Dev.Gallery;

/// <summary>The toys that come in three parts, put together.</summary>
internal static class FigureSheets
{
    private const int Columns = 4;

    [Gallery("animals")]
    public static void AllAnimals(Studio studio) => Sheet(
        studio,
        "animals",
        new Vector2(1.4f, 2.5f),
        Animals.All.Select(animal => new SceneObject(animal.Name)
        {
            new Model(AnimalModel.Legs(animal)),
            new Model(AnimalModel.Body(animal)).At(0, AnimalModel.LegsHeight, 0),
            new Model(AnimalModel.Head(animal)).At(0, AnimalModel.LegsHeight + AnimalModel.BodyHeight, 0),
        }));

    /// <summary>
    /// Slices come in threes, lowest first, and are raised to 0.5, 1.5 and 2.5.
    /// </summary>
    [Gallery("figures")]
    public static void AllFigures(Studio studio) => Sheet(
        studio,
        "figures",
        new Vector2(2, 3.6f),
        Figures.Slices.Chunk(3).Select(slices => new SceneObject("Figure")
        {
            slices.Select((slice, height) => new Model(slice).At(0, height + 0.5f, 0)),
        }));

    private static void Sheet(Studio studio, string name, Vector2 cell, IEnumerable<SceneObject> toys)
    {
        using var world = studio.NewWorld();
        var size = (cell * new Vector2(Columns, 3)).WithZ(1);
        // Toys are centred on their columns but stand on their row's base line, so the box moves
        // half a cell left and not down. For cells 1.4 wide it runs from -0.7 to 4.9. It frames
        // three rows, or 12 toys.
        var subject = new Bounds(size / 2 - new Vector3(cell.X / 2, 0, 0.5f), size);
        var stage =
            new Stage(Backdrops.Daydream, subject, pitch: 5, fieldOfView: 15).Frame(subject, new Rect(0, 0, 1, 1));
        // Rows build upwards, so the first toy is at the bottom left.
        stage.Add(toys.Select((toy, i) => toy.At(i % Columns * cell.X, i / Columns * cell.Y, 0)));
        World.Add(stage);
        world.Step();
        studio.Snap(name);
    }
}
