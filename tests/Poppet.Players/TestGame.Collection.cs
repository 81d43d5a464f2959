using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Showcases;
using Poppet.Game.Collection.Toys;
using Poppet.Game.Flow;
using Poppet.Players.Levels;
using Poppet.Utilities.Input;

namespace Poppet.Players;

// What a player does with the collection and its toys.
public sealed partial class TestGame
{
    private const float RubRadius = 170;

    public FidgetCollectionShowcase Showcase => GameManager.Instance.fidgetCollectionManager.fidgetCollectionShowcase;

    /// <summary>Where the middle of the toy on show is on the screen.</summary>
    public Vector2 ShownToyPoint => TouchPointOf(Showcase.OpenStage!.fidgetPivot);

    public FidgetData Fidget(string id) =>
        GameManager.Instance.fidgetCollectionManager.fidgetCollectionData.GetFidgetDataFromID(id)!;

    /// <summary>Where to touch a thing, be it in the level or on a stage.</summary>
    public Vector2 TouchPointOf(IPlaceable thing) => TouchPointOf(thing.Object.Position);

    public Vector2 TouchPointOf(Vector3 point) => InputHandler.GameCamera.WorldToScreen(point).XY;

    /// <summary>Opens the collection, then taps tabs and cells by their names: "Spinners", "spinner-trio".</summary>
    public void OpenCollection(params string[] taps)
    {
        Tap("Collection");
        PastAdvertsUntil("the collection", () => CanTap("Pop-its"));
        Array.ForEach(taps, name => Tap(name));
    }

    /// <summary>Plays one turn with the toy on show.</summary>
    public void PlayWithShownToy()
    {
        switch (Showcase.OpenStage!.Toy)
        {
            case BubbleFidget popIt:
                this.PopAll(popIt.Bubbles);
                break;
            case SpinnerFidget:
                Drag(ShownToyPoint, ShownToyPoint + new Vector2(220, 0), seconds: 0);
                break;
            default:
                Press(ShownToyPoint);
                Pass(5.2f);
                Release();
                break;
        }
    }

    /// <summary>Moves the finger, which is down, round a point once a second.</summary>
    public void Rub(Vector2 middle, float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end;)
        {
            MoveTo(middle + Vector2.FromAngle(360 * Clock.Time) * RubRadius);
        }
    }
}
