namespace Poppet.MiniGames.TearTape;

/// <summary>Tear the tape off a box, top strip first. Each win moves on to the next box.</summary>
public sealed class TearTapeMiniGame : BaseTapeMiniGame
{
    private const string BoxIndexKey = "TearTapeMiniGame_BoxIndex";
    private const float WinDelay = 2;

    public Func<Box>[] Boxes = [];

    public int BoxIndex
    {
        get => Scalar.Repeat(Prefs.GetInt(BoxIndexKey), Boxes.Length);
        private set => Prefs.SetInt(BoxIndexKey, value % Boxes.Length);
    }

    protected override void OnMiniGamePrepare()
    {
        var box = Object.Spawn(Boxes[BoxIndex]());
        box.OnComplete += FinishGame;
        BeginTearing(box);
    }

    private void FinishGame()
    {
        BoxIndex++;
        FinishMiniGame(WinDelay);
    }
}
