using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;

namespace Poppet.MiniGames.Shared;

/// <summary>The setting that the pop-it levels share.</summary>
public static class PopItScenery
{
    private const float Pitch = 70;
    private const float Tilt = 11;

    /// <summary>Room under a pop-it for its low side while it tilts, as a share of its width.</summary>
    private const float Hover = 0.09f;

    /// <summary>A stage that looks down on a flat toy, which hovers over its shadow.</summary>
    public static Stage StageFor(Bounds toy, Backdrop backdrop) =>
        new(backdrop, toy.Including(toy.Min + Vector3.Down * (Hover * toy.Size.X)), Pitch);

    /// <summary>Lays a pop-it and its cells out on a stage, and wires the game to them.</summary>
    public static void Dress<TItem>(BasePopItMiniGame<TItem> game, Stage stage, SceneObject cells, SceneObject body)
        where TItem : Component
    {
        // The game tilts the pop-it as a card that faces the viewer, so it stands upright in a holder that lies flat.
        var popIt = new SceneObject("Pop-it") { cells.Turned(-90, 0, 0), body.Turned(-90, 0, 0) }.Turned(0, 0, 3);
        var holder = new SceneObject("Holder") { popIt }.Turned(90, 0, 0);

        game.popItCameraFrontPos = holder;
        game.popItLayer = LayerMask.Of(Bubble.Layer);
        game.rotateStrength = Tilt;
        game.OnAllPopped += () => Cheer(stage, holder);
        game.StagedOn(stage).With(holder);
    }

    /// <summary>Bursts at each bubble below an object when it has popped.</summary>
    public static void BurstOnPop(SceneObject bubbles, PopBurst burst)
    {
        foreach (var bubble in bubbles.GetAllInChildren<Bubble>())
        {
            BubbleView.BurstOnPop(bubble, burst);
        }
    }

    /// <summary>Confetti, and a bounce of joy from the toy.</summary>
    public static void Cheer(Stage stage, SceneObject toy)
    {
        stage.Celebrate();
        toy.PunchScale(toy.LocalScale * 0.08f, 0.7f, vibrato: 5);
    }
}
