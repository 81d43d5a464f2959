using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.WhackAMole;

/// <summary>How the whack-a-mole looks: a garden pop-it, whose moles wait on every other visit.</summary>
public static class WhackAMoleScene
{
    private const float Pitch = 58;

    private static readonly Ramp Petals = new(Orchid, Bubblegum, Lemon, Bubblegum, Orchid);

    private static readonly (PopItShape Shape, Backdrop Backdrop, bool MolesWait, int Moles)[] Gardens =
    [
        (new("Lawn", () => Outline.Rectangle(4.1f, 5.1f, 0.6f), new Ramp(Lime, Leaf, Lime, Leaf, Lime))
        {
            RimColour = Lemon,
        }, Backdrops.Seaside, true, 15),
        (new("Blossom", () => PopItShapes.Flower.Draw().Scaled(0.76f), Petals),
            Backdrops.Meadow, false, 20),
        (new("Toadstool", () => PopItShapes.Mushroom.Draw().Scaled(0.72f), new Ramp(Cherry, Berry, Cherry, Cream, Cream)),
            Backdrops.Lemonade, true, 18),
        (new("Pond", () => Outline.Circle(2.5f), Lagoon), Backdrops.Sunshine, false, 24),
    ];

    public static WhackAMoleMiniGame Build(LevelVisit visit)
    {
        var (shape, backdrop, molesWait, moleCount) = visit.Pick(Gardens);
        var popIt = PopIt.Of(shape);
        var game = new WhackAMoleMiniGame
        {
            fidgetBubbleParent = MoleView.Fill(popIt),
            bubbleLayer = LayerMask.Of(Bubble.Layer),
            goldLayer = LayerMask.Of(Gold.Layer),
            gold = GoldPiece(),
            popRequirement = moleCount,
            waitLastOneUnpop = molesWait,
            popMinTimeBetweenLastPop = 0.5f,
            popMaxTimeBetweenLastPop = 0.9f,
            unpopMinTime = 1.4f,
            unpopMaxTime = 2.1f,
            minPoppingBetweenGold = 3,
            maxPoppingBetweenGold = 6,
        };

        // The game's tilt sinks the touched side of a pop-it that faces the viewer, so its contents are turned back.
        var contents = new SceneObject("Contents") { popIt.Body(), game.fidgetBubbleParent, game.gold };
        game.popItOfLevel = new SceneObject("Pop-it") { contents.Turned(0, 180, 0) }.Turned(0, 180, 0);
        var holder = new SceneObject("Holder") { game.popItOfLevel };
        var stage = new Stage(backdrop, popIt.Bounds.Including(Vector3.Down * (PopIt.Depth + 0.15f)), Pitch);
        game.OnMiniGamePreFinished += _ => PopItScenery.Cheer(stage, holder);
        return game.StagedOn(stage).With(holder);
    }

    public static WhackAMoleMiniGameUI Panel()
    {
        var counter = new CountingProgressBar
        {
            bar = LevelControls.ProgressBar(),
            progressText = Theme.Text("", 48).Stretched(),
        };
        counter.bar.With(counter.progressText, counter);
        return new WhackAMoleMiniGameUI { localizedKey = "WhackTheMoles", progressBar = counter }.With(counter);
    }

    private static Gold GoldPiece()
    {
        var centre = Vector3.Up * 0.35f;
        var gold = new Gold { sprite = new SpriteRenderer(Pictures.Coin, size: 0.95f).At(centre).Turned(Pitch, 0, 0) };
        gold.sprite.With(Emitters.Twinkle(1.2f, 1.2f).At(0, 0, -0.1f).Scaled(0.8f));
        gold.OnUnpop += () =>
        {
            Speaker.Play(Sounds.Sparkle, volume: 0.5f);
            gold.sprite.Scaled(0.2f).Object.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        };
        return gold.With(gold.sprite, new SphereCollider(0.6f, centre) { IsTrigger = true }).OnLayer(Gold.Layer).Inactive();
    }
}
