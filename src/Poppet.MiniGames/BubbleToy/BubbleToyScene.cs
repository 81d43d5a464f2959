/*
 * Sets up the bubble toy level from one of five combinations of shape, tier and backdrop. The toy
 * is made first because the stage is framed to its bounds and the bursts take its scale. The game
 * then receives that toy through its template, and a canvas adds the info line and a tapping hand.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.Game.Screens;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.BubbleToy;

/// <summary>How the bubble toy level looks: one of the finer toys, as a taste of the collection.</summary>
public static class BubbleToyScene
{
    private static readonly (PopItShape Shape, FidgetTier Tier, Backdrop Backdrop)[] Looks =
    [
        (PopItShapes.Rocket, FidgetTier.Epic, new(Palette.Indigo.Darker(0.3f), Palette.Sky, Pattern.Sparkles, 0.4f)),
        (PopItShapes.Bear, FidgetTier.Rare, Backdrops.Seaside),
        (PopItShapes.Gem, FidgetTier.Epic, Backdrops.Showtime),
        (PopItShapes.Cupcake, FidgetTier.Rare, Backdrops.Sunshine),
        (PopItShapes.Crown, FidgetTier.Epic, Backdrops.Lavender),
    ];

    public static BubbleFidgetMiniGame Build(LevelVisit visit)
    {
        var (shape, tier, backdrop) = visit.Pick(Looks);
        var toy = BubbleFidgetView.Create(shape, tier);
        var model = toy.tradingCollider!;
        var stage = PopItScenery.StageFor(model.Bounds, backdrop);
        PopItScenery.BurstOnPop(toy.Object, stage.Spawn(new PopBurst().Scaled(model.Object.WorldScale)));

        // The template hands over the toy made above, not a fresh one, which suits a game that
        // spawns it just once.
        var game = new BubbleFidgetMiniGame { bubbleFidgetTemplate = () => toy, bubbleSplatter = new BubbleSplatter() };
        game.OnMiniGamePreFinished += _ => PopItScenery.Cheer(stage, model.Object);
        return game.StagedOn(stage).With(game.bubbleSplatter, Invitation(toy, stage.Camera));
    }

    /// <summary>The level has no panel, so it brings its own info line, and a hand until the first pop.</summary>
    private static Canvas Invitation(BubbleFidget toy, Camera camera)
    {
        var bubbles = toy.Object.GetAllInChildren<Bubble>();
        var hand = TutorialHands.Tap();
        // The hand points at the bubble in the middle of the list, such as index 12 of 25. Its
        // screen position is worked out once, so the stage must be framed before this.
        hand.Element.AnchoredPosition = camera.WorldToScreen(bubbles[bubbles.Count / 2].Object.Position).XY;
        hand.Object.SetActive(true);
        toy.OnPercentageChanged += _ => hand.Object.SetActive(false);
        return new Canvas(order: -1) { Localized.Of("PopThemAll", GameplayView.InfoLine), hand };
    }
}
