using Poppet.Game.Levels;

namespace Poppet.MiniGames.TearTape;

/// <summary>A level that begins with tearing tape: it scores the strips, and shakes its camera at a mistake.</summary>
public abstract class BaseTapeMiniGame : BaseMiniGame
{
    private const float RollSeconds = 0.5f;
    private const int StripPoints = 15;
    private const int MistakePoints = 10;
    private const float ShakeSeconds = 0.3f;

    private static readonly Vector3 ShakeStrength = new(0.1f, 0.1f, 0);

    private Tween? camAnim;

    /// <summary>So many strips are off, out of so many.</summary>
    public event Action<int, int>? OnTape;

    /// <summary>The top strip is at this point of the viewport.</summary>
    public event Action<Vector2>? OnFirstTapePos;

    protected sealed override void OnMiniGameStart()
    {
    }

    protected void BeginTearing(TapeStack stack)
    {
        stack.OnTape += Stack_OnTape;
        stack.OnMistake += Stack_OnMistake;
        stack.Initialize(RollSeconds);
        OnTape?.Invoke(0, stack.Tapes.Length);
        OnFirstTapePos?.Invoke(GetViewportPos(stack.Tapes[0].StripRenderer.Bounds.Center));
    }

    private void Stack_OnTape(int torn, int total)
    {
        OnTape?.Invoke(torn, total);
        GainGamePoints(StripPoints);
    }

    private void Stack_OnMistake()
    {
        LoseGamePoints(MistakePoints);
        if (camAnim is not { IsActive: true })
        {
            camAnim = miniGameCamera.Object.ShakePosition(ShakeStrength, ShakeSeconds, vibrato: 25, randomness: 90);
        }
    }
}
