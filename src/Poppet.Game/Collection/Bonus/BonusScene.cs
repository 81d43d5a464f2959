/*
 * Builds the bonus level ready to play. Build makes the pop-it from Shape, frames it on a stage,
 * fills it with BonusLevelBubble objects and hands them, the trail and the tuning numbers to a
 * FidgetBonusLevelMiniGame. That game runs the pops, the clock and the tilt; only the burst on a
 * pop and the sound at time-up are hooked on here.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;

namespace Poppet.Game.Collection.Bonus;

/// <summary>How the bonus level looks: a tall pop-it in a gold rim, and a streak of light behind the finger.</summary>
public static class BonusScene
{
    private const float Hover = 0.6f;

    private static readonly Rect View = new(0.05f, 0.06f, 0.9f, 0.69f);
    private static readonly Backdrop Backdrop = new(Palette.Indigo, Palette.Orchid, Pattern.Rays, 0.14f);

    private static readonly Ramp Stripes = new(
        Palette.Berry, Palette.Coral, Palette.Tangerine, Palette.Lemon,
        Palette.Lime, Palette.Mint, Palette.Sky, Palette.Grape);

    private static readonly PopItShape Shape = new("Bonus", () => Outline.Rectangle(6.1f, 8.1f, 0.55f), Stripes)
    {
        RimColour = Palette.White,
    };

    public static FidgetBonusLevelMiniGame Build(LevelVisit visit)
    {
        var popIt = PopIt.Of(Shape);
        // The room reaches Hover below the toy's lowest corner, so that the framing counts that
        // gap too.
        var room = popIt.Bounds.Including(popIt.Bounds.Min + Vector3.Down * Hover);
        var stage = new Stage(Backdrop, room, pitch: 74).Frame(room, View);
        var bubbles = BubbleView.Fill<BonusLevelBubble>(popIt);
        var burst = stage.Spawn(new PopBurst());
        foreach (var bubble in bubbles.GetAllInChildren<Bubble>())
        {
            // The loop variable is new on each pass, so a handler keeps its own bubble, and it
            // reads the position at the pop, when the toy may be tilted.
            bubble.OnPopped += () => burst.PlayAt(bubble.Object.Position, Palette.Gold);
        }

        // One object serves as both inputTrail, which is moved, and trailObj, which is switched on
        // and off. It starts hidden, as no finger is down yet.
        var trail = Trail().Inactive().Object;
        var game = new FidgetBonusLevelMiniGame
        {
            miniGameType = MiniGameType.Bonus,
            fidget = new SceneObject("Pop-it") { bubbles, popIt.Body(rim: Materials.Gold()) },
            popedAgainTime = 0.7f,
            bubbleLayer = LayerMask.Of(Bubble.Layer),
            inputTrail = trail,
            trailObj = trail,
            trailDistanceFromCamera = -3,
            popPoint = 2,
            popitUnitValue = 2,
            rotateStrength = 6,
            fidgetSign = new Vector2(-1, -1),
            particleScale = 1,
        };
        game.OnCustomFinish += () => Speaker.Play(Sounds.Win);
        return game.StagedOn(stage).With(game.fidget, trail);
    }

    private static TrailRenderer Trail() => new()
    {
        Width = 0.34f,
        Lifetime = 0.25f,
        WidthAlong = new Curve((0, 1), (1, 0)),
        Colors = new Gradient(Palette.White, Palette.Lemon.WithAlpha(0.4f)),
    };
}
