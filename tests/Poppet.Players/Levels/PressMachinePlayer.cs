/*
 * Wins by carrying the plastic from the box to the creator, tapping the press arm, and waiting for
 * the level to end.
 */
using Poppet.MiniGames.PressMachine;

namespace Poppet.Players.Levels;

/// <summary>Carries the plastic to the press and works the machine.</summary>
public sealed class PressMachinePlayer() : LevelPlayer<FidgetPressMachineMinigame>(17)
{
    private const int MostTrips = 24;

    public override float BestMoment => 0.4f;

    public static void Carry(TestGame game, Plastic piece, Vector3 to)
    {
        game.Press(game.ScreenPointOf(piece));
        game.MoveTo(game.ScreenPointOf(to), 0.5f);
        game.Pass(0.25f);
        game.Release();
        game.Pass(0.4f);
    }

    public static void FillPress(TestGame game, FidgetCreator creator)
    {
        // Each trip takes the first piece still in the box, and MostTrips ends the loop if the box
        // does not empty.
        for (var trip = 0; creator.PlasticsInBox.Count > 0 && trip < MostTrips; trip++)
        {
            // Trips 0 to 3 land at X offsets of -0.495, -0.165, 0.165 and 0.495, and then the row
            // repeats.
            var aside = new Vector3((trip % 4 - 1.5f) * 0.33f, 0.1f, 0);
            Carry(game, creator.PlasticsInBox[0], creator.fidget.Position + aside);
        }
    }

    public static void TapArm(TestGame game) =>
        game.Tap(game.ScreenPointOf(World.Find<PressArm>()!.Object.Get<Collider>()!.Bounds.Center));

    protected override void Win(TestGame game, FidgetPressMachineMinigame level)
    {
        FillPress(game, level.activeCreator);
        TapArm(game);
        game.Until("the toy", () => !level.IsActive);
    }
}
