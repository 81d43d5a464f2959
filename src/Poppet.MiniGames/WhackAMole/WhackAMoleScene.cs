/*
 * Puts together the whack-a-mole level and its panel. Build picks a garden for the visit, fills
 * its lawn with moles, sets the game's timings and nests the objects so that the game can tilt the
 * pop-it. It also hooks on the closing show, in which half the moles take a bow. Panel makes the
 * matching counter, and GoldPiece the coin that the game brings up and hides.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.WhackAMole;

/// <summary>How the whack-a-mole looks: a garden pop-it, whose moles wait on every other visit.</summary>
public static class WhackAMoleScene
{
    private const float Pitch = 58;

    /// <summary>
    /// Gardens whose moles wait ask for 15 or 18 pops, and those run by the clock for 20 or 24.
    /// </summary>
    private static readonly (Lawn Lawn, Backdrop Backdrop, bool MolesWait, int Moles)[] Gardens =
    [
        (new([3, 3, 3, 3], Tangerine, Lime, Leaf), Backdrops.Sunshine, true, 15),
        (new([2, 3, 4, 3, 2], Bubblegum, Mint, Teal), Backdrops.Lavender, false, 20),
        (new([3, 2, 3, 2, 3], Sky, Butter, Sand), Backdrops.Seaside, true, 18),
        (new([3, 4, 4, 3], Cherry, Leaf, Lime), Backdrops.Daydream, false, 24),
    ];

    public static WhackAMoleMiniGame Build(LevelVisit visit)
    {
        var (lawn, backdrop, molesWait, moleCount) = visit.Pick(Gardens);
        var popIt = lawn.PopIt;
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

        var flowers = new Model(lawn.Flowers, Materials.Matte()) { Renderer = { CastsShadow = false } };

        // The game's tilt sinks the touched side of a pop-it that faces the viewer, so its contents are turned back.
        var contents = new SceneObject("Contents") { popIt.Body(), flowers, game.fidgetBubbleParent, game.gold };
        // The two half turns add up to 360 degrees, so the contents look unturned. The outer one
        // is the resting angle that the game reads in Awake and leans from, so change both
        // together.
        game.popItOfLevel = new SceneObject("Pop-it") { contents.Turned(0, 180, 0) }.Turned(0, 180, 0);
        var holder = new SceneObject("Holder") { game.popItOfLevel };
        var stage = new Stage(backdrop, popIt.Bounds.Including(Vector3.Down * (PopIt.Depth + 0.15f)), Pitch);
        game.OnMiniGamePreFinished += _ =>
        {
            PopItScenery.Cheer(stage, holder);
            // Counts over all the moles before taking the even ones: numbers 0, 2 and 4 rise after
            // 0, 0.06 and 0.12 seconds.
            foreach (var (i, mole) in holder.GetAllInChildren<MoleView>().Index().Where(mole => mole.Index % 2 == 0))
            {
                mole.TakeABow(delay: 0.03f * i);
            }
        };
        return game.StagedOn(stage).With(holder);
    }

    public static WhackAMoleMiniGameUI Panel()
    {
        // The bar has to be in place before TargetAmount is set, because its setter draws the
        // count at once. The panel sets it on prepare.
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
        // Shared by the coin and its touch sphere, so that they stay together.
        var centre = Vector3.Up * 0.35f;
        var gold = new Gold { sprite = new SpriteRenderer(Pictures.Coin, size: 0.95f).At(centre).Turned(Pitch, 0, 0) };
        gold.sprite.With(Emitters.Twinkle(1.2f, 1.2f).At(0, 0, -0.1f).Scaled(0.8f));
        gold.OnUnpop += () =>
        {
            Speaker.Play(Sounds.Sparkle, volume: 0.5f);
            // Shrinks the coin to 0.2 first, so that each appearance grows from small to full
            // size.
            gold.sprite.Scaled(0.2f).Object.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        };
        return gold.With(gold.sprite, new SphereCollider(0.6f, centre) { IsTrigger = true })
            .OnLayer(Gold.Layer).Inactive();
    }
}
