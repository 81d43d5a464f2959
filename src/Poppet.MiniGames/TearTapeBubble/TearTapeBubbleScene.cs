/*
 * Sets up the stage, game and panel for the taped pop-it, and a still sample of it. Parcel builds
 * the level for both: a tray with a hole in the toy's shape, the toy in a holder, and the strips
 * on top. When the last strip has rolled up, the tray slides off and the camera closes in while
 * the level lifts the toy.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using Poppet.MiniGames.TearTape;

namespace Poppet.MiniGames.TearTapeBubble;

/// <summary>How the taped pop-it looks: it lies in a card tray that is cut to its shape, with the tape across.</summary>
public static class TearTapeBubbleScene
{
    private const float ToyScale = 2.2f;
    private const float TraySide = 5.4f;
    private const float TrayHeight = 0.9f;
    private const float ToyHeight = TrayHeight - 0.3f;

    /// <summary>How much nearer the camera comes once the tray has gone.</summary>
    private const float CloseUp = 2.4f;

    private static readonly Vector3 TraySize = new(TraySide, TrayHeight, TraySide);
    /// <summary>
    /// Short of the tray's half side of 2.7, so that strips end on the card.
    /// </summary>
    private static readonly Vector3 TapeReach = new(2.42f, TrayHeight, 2.42f);

    private static readonly Look[] Looks =
    [
        new(PopItShapes.Bear, TapeLayouts.Crisscross, Palette.Butter, Backdrops.CraftMat),
        new(PopItShapes.Round, TapeLayouts.Star, Palette.Peach, Backdrops.DeepSea),
        new(PopItShapes.Cupcake, TapeLayouts.Weave, Palette.Cream, Backdrops.Showtime),
        new(PopItShapes.Mushroom, TapeLayouts.Lattice, Palette.Pistachio, Backdrops.Lavender),
    ];

    /// <summary>
    /// The level is built here and not in the template, because the burst, the camera move and the
    /// cheer need its parts. The template hands out this same level at each call, so it serves for
    /// one spawn.
    /// </summary>
    public static TearTapeBubbleMiniGame Build(LevelVisit visit)
    {
        var look = visit.Pick(Looks);
        var stage = new Stage(look.Backdrop, new Bounds(Vector3.Up * TraySize.Y / 2, TraySize), pitch: 66);
        var level = Parcel(look);
        var model = level.Fidget.tradingCollider!.Object;
        PopItScenery.BurstOnPop(model, stage.Spawn(new PopBurst().Scaled(model.WorldScale)));

        var camera = stage.Camera.Object;
        level.OnTearComplete += () => camera
            .LocalMoveBy(camera.Forward * CloseUp + camera.Up * 0.25f, 0.7f)
            .Eased(Ease.InOutSine);

        var game = new TearTapeBubbleMiniGame { levelContainer = new SceneObject("Level"), levelTemplate = () => level };
        game.OnMiniGamePreFinished += _ => PopItScenery.Cheer(stage, model);
        return game.StagedOn(stage).With(game.levelContainer);
    }

    public static TearTapeBubbleUI Panel()
    {
        var panel = new TearTapeBubbleUI { localizedKey = "TearTopTape" };
        return panel.With(panel.stepProgressBar = LevelControls.ProgressBar());
    }

    /// <summary>A parcel that cannot be played, tipped towards the viewer, to advertise the level.</summary>
    public static SceneObject Sample()
    {
        var parcel = Parcel(Looks[0]);
        // Stops the stack's Update, so taps on the sample tear nothing.
        parcel.Enabled = false;
        // The strips get their points and ribbons only here. The duration doesn't matter, as no
        // strip is ever rolled.
        parcel.Initialize(animDuration: 0);
        return parcel.Object.Scaled(0.42f).Turned(-32, 0, 0);
    }

    private static Level Parcel(Look look)
    {
        var tray = new Model(MeshCache.Get(look, () => Tray(look.Shape, look.Card)), Materials.Matte(), "Tray");
        var toy = BubbleFidgetView.Create(look.Shape).Scaled(ToyScale);

        // The toy lifts and tilts towards its +z, so its holder is turned to the camera and its model turned back.
        var holder = new SceneObject("Holder") { toy }.At(0, ToyHeight, 0).Turned(0, 180, 0);
        toy.tradingCollider!.Turned(0, 180, 0);

        var level = new Level { Fidget = toy, BubbleSplatter = new BubbleSplatter() };
        level.OnTearComplete += () =>
        {
            Speaker.Play(Sounds.Sparkle);
            // The tray goes 16.2 units towards -z, the viewer's side, and is destroyed once it is
            // there. This overlaps the toy's lift, which starts right after this event.
            tray.LocalMoveZTo(-3 * TraySide, 0.6f).Eased(Ease.InBack).Delayed(0.15f).Then(() => tray.Destroy());
        };
        return level.With(tray, holder, level.BubbleSplatter).Taped(look.Layout, TapeReach);
    }

    private static Solid Tray(PopItShape shape, Color card)
    {
        // Measured in the shape's own units, since the outline is widened before it is scaled.
        const float Clearance = 0.5f;
        var size = PopIt.Of(shape).Bounds.Size;
        var toy = shape.Draw();
        // The drawing may lie off the origin, so it is centred first; otherwise the hole would
        // miss the middle of the tray.
        var middle = (toy.Min + toy.Max) / 2;
        // The pop-it's longer side is brought to ToyScale times the fidget's size, so toy and hole
        // grow together when ToyScale changes.
        var window = toy.At(-middle.X, -middle.Y).Offset(Clearance)
            .Scaled(ToyScale * BubbleFidgetView.Size / MathF.Max(size.X, size.Z));
        // The dark floor is 0.05 wider than the hole all round, which tucks its edge into the card
        // and leaves no gap.
        return Solid.Join(
            Solid.Extrude(Outline.Rectangle(TraySide, TraySide, 0.35f) - window, TrayHeight, bevel: 0.08f).Painted(card),
            Solid.Flat(window.Offset(0.05f)).At(0, 0, TrayHeight / 2 - 0.1f).Painted(card.Darker(0.25f)))
            .LaidFlat()
            .At(0, TrayHeight / 2, 0);
    }

    /// <summary>
    /// Also the key for the tray's cached mesh. Records compare by value but the Layout array by
    /// reference, so a look made anew with a fresh array would count as a different key.
    /// </summary>
    private sealed record Look(PopItShape Shape, TapeRun[] Layout, Color Card, Backdrop Backdrop);
}
