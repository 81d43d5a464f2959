/*
 * Sets up the stage, the game and the panel for the taped carton. Build gives the game one factory
 * for each box, and the game calls the one that its saved index picks, so a parcel is made only
 * when it is needed. Parcel then joins carton, toy and stars into a Box and hangs the effects on
 * its events, before Taped adds the strips.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.TearTape;

/// <summary>How the tear-tape level looks: a carton on a table, with a toy of the collection inside.</summary>
public static class TearTapeScene
{
    private const float OpeningSeconds = 0.7f;
    private const float ToyScale = 2;

    private static readonly Color Cardboard = Color.Lerp(Palette.Sand, Palette.Caramel, 0.3f);
    private static readonly Vector3 CartonSize = new(CartonModel.Width, CartonModel.Height, CartonModel.Length);
    /// <summary>
    /// Layout points from -1 to 1 are multiplied by this. It stops short of the carton's half
    /// sizes, 2.6 and 2.7, so an end at x = 1 lies 0.27 inside the edge.
    /// </summary>
    private static readonly Vector3 TapeReach = new(2.33f, CartonModel.Height, 2.43f);

    public static TearTapeMiniGame Build(LevelVisit visit)
    {
        var stage = new Stage(
            visit.Pick([Backdrops.DeepSea, Backdrops.CraftMat, Backdrops.Showtime]),
            new Bounds(Vector3.Up * CartonModel.Height / 2, CartonSize),
            pitch: 58);
        // The saved box index counts through this list and wraps at its end, so a new order
        // changes which box a returning player meets.
        var game = new TearTapeMiniGame
        {
            Boxes =
            [
                () => Parcel(Cardboard, Palette.Blush, TapeLayouts.Weave, Spinner(SpinnerShapes.Pinwheel)),
                () => Parcel(Palette.Blush, Palette.Butter, TapeLayouts.Lattice, Spinner(SpinnerShapes.Galaxy)),
                () => Parcel(Palette.Butter, Palette.Ice, TapeLayouts.Star, Squishy(SquishyShapes.Doughnut)),
                () => Parcel(Palette.Ice, Palette.Lilac, TapeLayouts.Tangle, Spinner(SpinnerShapes.Phoenix)),
            ],
        };
        game.OnMiniGamePreFinished += _ => stage.Celebrate();
        return game.StagedOn(stage);
    }

    public static TearTapeUI Panel()
    {
        var panel = new TearTapeUI { localizedKey = "TearTopTape" };
        // The bar is both kept in the field and added to the panel; the field must be set before a
        // game is prepared, as the panel fills the bar then.
        return panel.With(panel.stepProgressBar = LevelControls.ProgressBar());
    }

    private static Fidget Spinner(SpinnerShape shape) => SpinnerFidgetView.Create(shape, FidgetTier.Rare);

    private static Fidget Squishy(SquishyShape shape) => SquishFidgetView.Create(shape);

    private static Box Parcel(Color card, Color lining, TapeRun[] layout, Fidget toy)
    {
        var carton = new CartonModel(card, lining);
        var stars = Emitters.Sparkle().Scaled(2.4f).At(0, CartonModel.Height, 0);
        var box = new Box
        {
            BoxAnimator =
                new Animator(new Clip("Open", OpeningSeconds, t => carton.Open(Ease.OutCubic.At(t)))).On(carton),
            Toy = toy.Scaled(ToyScale).At(0, CartonModel.Height - 1.1f, 0).Object,
        };
        box.Inside = [box.Toy, carton.Packing];
        // Answers each strip torn in order; a wrong tap doesn't raise this event.
        box.OnTape += (_, _) => carton.PunchScale(new Vector3(0.015f, 0, 0.015f), 0.3f, vibrato: 8);
        box.OnTearComplete += () =>
        {
            stars.Emit(30);
            Speaker.Play(Sounds.Whoosh);
        };
        return box.With(carton, box.Toy, stars).Taped(layout, TapeReach);
    }
}
