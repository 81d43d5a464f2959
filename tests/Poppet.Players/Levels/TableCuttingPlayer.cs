using Poppet.MiniGames.TableCutting;

namespace Poppet.Players.Levels;

/// <summary>Sweeps the ruler to and fro until the cubes are cut.</summary>
public sealed class TableCuttingPlayer() : LevelPlayer<TableCuttingMiniGame>(604)
{
    private const float SecondsPerSweep = 0.9f;
    private const int MostSweeps = 20;

    public override float BestMoment => 0.36f;

    // It sweeps to and fro, each time just below the highest cube that is left.
    protected override void Win(TestGame game, TableCuttingMiniGame level)
    {
        game.Press(game.ScreenPointOf(level.table.ruler));
        for (var sweep = 0; level.IsPrepared && sweep < MostSweeps; sweep++)
        {
            var height = game.ScreenPointOf(level.table.Cubes.First(cube => !cube.IsReleased)).Y - 50;
            game.MoveTo(game.Finger with { Y = height }, 0.25f);
            game.MoveTo(new Vector2(sweep % 2 == 0 ? 950 : 130, height), SecondsPerSweep);
            game.Pass(0.15f);
        }

        game.Release();
    }
}
