using Poppet.MiniGames.BuildAnimal;

namespace Poppet.Players.Levels;

/// <summary>Turns each ring until it shows the wanted animal.</summary>
public sealed class BuildAnimalPlayer() : LevelPlayer<BuildAnimalMiniGame>(601)
{
    private const float SecondsToLook = 1;
    private const float PixelsPerPart = 180;

    public override float BestMoment => 0.7f;

    /// <summary>The name of the animal whose part is nearest to the viewer.</summary>
    public static string FrontOf(SceneObject ring) => ring.Children.MinBy(part => part.Position.Z)!.Name;

    /// <summary>Drags across a ring to the left, by so many parts, and waits for it to snap.</summary>
    public static void Swipe(TestGame game, SceneObject ring, float parts = 1)
    {
        var front = game.ScreenPointOf(ring.Position + new Vector3(0, 0.12f, -1.1f));
        var half = Vector2.UnitX * (parts * PixelsPerPart / 2);
        game.Drag(front + half, front - half);
        game.Pass(0.15f);
    }

    public static void Solve(TestGame game, BuildAnimalMiniGame level, SceneObject ring)
    {
        var target = level.targetContainer.Children[0].Name;
        for (var swipes = 0; swipes < ring.Children.Count && FrontOf(ring) != target; swipes++)
        {
            game.Pass(SecondsToLook);
            Swipe(game, ring);
        }
    }

    protected override void Win(TestGame game, BuildAnimalMiniGame level)
    {
        foreach (var ring in level.Rings)
        {
            Solve(game, level, ring);
        }
    }
}
