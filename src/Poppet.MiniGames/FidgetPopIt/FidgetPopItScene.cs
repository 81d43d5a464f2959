/*
 * Puts together the pop-it level and, separately, its panel. Build picks a shape with its
 * backdrop, and the one PopIt made from that shape supplies the stage's bounds, the bubbles and
 * the body, so that they fit each other. Dress then joins these to the game.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.FidgetPopIt;

/// <summary>How the pop-it level looks: a new shape on a new backdrop each time it comes up.</summary>
public static class FidgetPopItScene
{
    private static readonly (PopItShape Shape, Backdrop Backdrop)[] Looks =
    [
        (PopItShapes.Square, Backdrops.Daydream),
        (PopItShapes.Heart, Backdrops.Spearmint),
        (PopItShapes.Dinosaur, Backdrops.Sunshine),
        (PopItShapes.IceCream, Backdrops.Seaside),
        (PopItShapes.Star, Backdrops.Midnight),
        (PopItShapes.Strawberry, Backdrops.Lemonade),
        (PopItShapes.Cat, Backdrops.Lavender),
        (PopItShapes.Butterfly, Backdrops.Meadow),
        (PopItShapes.Pineapple, Backdrops.Candyfloss),
        (PopItShapes.Fish, Backdrops.DeepSea),
        (PopItShapes.Cloud, Backdrops.Sorbet),
        (PopItShapes.Flower, Backdrops.CraftMat),
    ];

    public static FidgetPopItMiniGame Build(LevelVisit visit)
    {
        var (shape, backdrop) = visit.Pick(Looks);
        var popIt = PopIt.Of(shape);
        var stage = PopItScenery.StageFor(popIt.Bounds, backdrop);
        var bubbles = BubbleView.Fill<Bubble>(popIt);
        // A single PopBurst on the stage serves the whole set of bubbles.
        PopItScenery.BurstOnPop(bubbles, stage.Spawn(new PopBurst()));

        var game = new FidgetPopItMiniGame();
        PopItScenery.Dress(game, stage, bubbles, popIt.Body());
        return game;
    }

    public static FidgetPopItUI Panel()
    {
        var panel = new FidgetPopItUI { localizedKey = "PopThemAll" };
        // Each assignment both fills a field of the panel and passes the same widget on to With,
        // so the panel controls the very widgets it contains.
        return panel.With(
            panel.progressBar = LevelControls.ProgressBar(),
            panel.skipButton = LevelControls.SkipButton(),
            panel.tutorialTapWidget = TutorialHands.Tap());
    }
}
