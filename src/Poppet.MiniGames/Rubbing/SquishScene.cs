/*
 * Builds the squish level and its panel: a toy is made first, the stage is framed on its bounds,
 * and RubbingScenery joins them to the input, the sound and the win.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;

namespace Poppet.MiniGames.Rubbing;

/// <summary>How the squish level looks: one large foam toy, which gives all over and soon swells back.</summary>
public static class SquishScene
{
    /// <summary>
    /// Pairs each toy with its own backdrop, so a single pick settles both.
    /// </summary>
    private static readonly (SquishyShape Shape, Backdrop Backdrop)[] Looks =
    [
        (SquishyShapes.Chick, Backdrops.Seaside),
        (SquishyShapes.Panda, Backdrops.Meadow),
        (SquishyShapes.Toast, Backdrops.Picnic),
        (SquishyShapes.Frog, Backdrops.Candyfloss),
        (SquishyShapes.Peach, Backdrops.Spearmint),
        (SquishyShapes.Paw, Backdrops.Sunshine),
    ];

    public static FidgetDeformingMiniGame Build(LevelVisit visit)
    {
        var (shape, backdrop) = visit.Pick(Looks);
        var toy = SquishFidgetView.Create(shape);
        toy.Soften();
        // Measured on the mesh that deforms, before the stage is made, because the camera is
        // framed to these bounds.
        var bounds = toy.meshDeformer.Object.Require<MeshRenderer>().Bounds;
        var stage = new Stage(backdrop, bounds, pitch: 80, fieldOfView: 24);
        var game = new FidgetDeformingMiniGame { intensity = 0.4f, sharpness = 0.4f };
        return RubbingScenery.Dress(game, stage, toy.Object, SquishFidgetView.Input(), Sounds.Squish);
    }

    public static FidgetDeformerMiniGameUI Panel()
    {
        var panel = new FidgetDeformerMiniGameUI { localizedKey = "SquishInfo" };
        // Gives the panel its progress bar, which has to exist before the panel is prepared.
        RubbingScenery.Dress(panel);
        return panel;
    }
}
