using Poppet.Game.Flow;
using Poppet.Players;

namespace Poppet.Dev.Bench;

/// <summary>Plays the default order three times, and shows what is held after each lap. Run it by itself.</summary>
/// <remarks>
/// A lap ends in the first level of the next, a trade whose trader and toys are drawn at random, so what that level
/// holds moves with the draw. What the game keeps from lap to lap is measured between levels instead: the level is
/// cleared, the renderer lets its copies go, and then the level is built again as a retry builds it. The most resident
/// is the largest seen while the lap was played.
/// </remarks>
internal static class LapsBench
{
    public const string Name = "laps";

    private const int Laps = 3;
    private const int FramesPerDrawing = 90;

    // Long enough for the renderer to release every copy that is no longer shown.
    private const int SettlingFrames = 320;

    [Benchmark(Name)]
    public static void Run(Meter meter)
    {
        using var game = TestGame.Start(new GameSetup());
        var levels = GameManager.Instance.miniGameController;
        var frames = 0;
        for (var lap = 1; lap <= Laps; lap++)
        {
            var (mostResident, mostIn) = (0L, 0);
            game.AroundFrame = frame =>
            {
                frame();
                if (++frames % FramesPerDrawing == 0)
                {
                    meter.Easel.Draw();
                    NoteResident();
                }
            };
            while (game.LevelIndex < lap * levels.Levels.Ids.Count)
            {
                game.WinLevel();
                game.UntilLevelIsReady();
            }

            meter.Sample(game, () => game.Step(SettlingFrames));
            NoteResident();
            levels.ClearLevel();
            meter.Sample(game, () => game.Step(SettlingFrames));
            game.ForgetRecords();
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            Meter.Note($"lap-{lap}", $"resident {Environment.WorkingSet >> 20} MB "
                + $"(at most {mostResident >> 20}, in level-{mostIn})  heap {heap / 1048576.0:0.0} MB  "
                + $"{meter.Easel.GpuCopies} GPU copies  {meter.Easel.Programs} programs  "
                + $"{World.TopObjects.Sum(CountObjects)} objects");
            GameManager.Instance.RetryGameplay(fromReward: true);
            game.UntilLevelIsReady();

            void NoteResident()
            {
                var resident = Environment.WorkingSet;
                if (resident > mostResident)
                {
                    (mostResident, mostIn) = (resident, game.LevelId);
                }
            }
        }
    }

    private static int CountObjects(SceneObject top) => 1 + top.Children.Sum(CountObjects);
}
