/*
 * Adds the popping stage to a stack of tape. Once the last strip has rolled up, the base class
 * calls Reveal, whose animation ends in BeginPopping; only there is the toy set up for play. From
 * then on the toy's percentage drives the pop and completion events.
 */
using Poppet.Game.Collection.Toys;
using Poppet.MiniGames.TearTape;

namespace Poppet.MiniGames.TearTapeBubble;

/// <summary>A taped pop-it. When its last strip is off it lifts, and its bubbles can be popped.</summary>
public sealed class Level : TapeStack
{
    private const float WinningPercentage = 99.5f;
    /// <summary>
    /// Added to the scale, not multiplied: a toy at 2.2 ends at 2.4.
    /// </summary>
    private const float Growth = 0.2f;
    private const float LiftSeconds = 0.4f;
    private const float TiltSeconds = 0.2f;
    private const float WobbleSeconds = 0.5f;

    private static readonly Vector3 Lift = new(0, 1.5f, 0.3f);
    private static readonly Vector3 Tilt = new(20, 0, 0);
    private static readonly Vector3 Wobble = new(0, 0, 10);

    public BubbleSplatter BubbleSplatter = null!;
    public BubbleFidget Fidget = null!;

    /// <summary>The toy is ready to be popped.</summary>
    public event Action? OnSplatMode;

    public event Action? OnBubbleFidgetPop;

    public event Action? OnBubbleFidgetCompleted;

    protected override void Awake() => Fidget.OnPercentageChanged += Fidget_OnPercentageChanged;

    protected override void Reveal()
    {
        var toy = Fidget.Object;
        // Growing and lifting share the first 0.4 seconds, then come the tilt and the wobble, so
        // popping begins after 0.4 + 0.2 + 0.5 = 1.1 seconds.
        new Sequence(this)
            .Append(toy.ScaleTo(toy.LocalScale.X + Growth, LiftSeconds).Eased(Ease.InSine))
            .Join(toy.LocalMoveBy(Lift, LiftSeconds))
            .Append(toy.LocalRotateTo(Tilt, TiltSeconds))
            .Append(toy.PunchRotation(Wobble, WobbleSeconds, vibrato: 10, elasticity: 1))
            .Then(BeginPopping);
    }

    private void BeginPopping()
    {
        BubbleSplatter.SetAsPlayable();
        Fidget.Initialize();
        OnSplatMode?.Invoke();
    }

    private void Fidget_OnPercentageChanged(float percentage)
    {
        // Raised ahead of the completion check, so the winning pop is reported before the win.
        OnBubbleFidgetPop?.Invoke();
        if (percentage > WinningPercentage)
        {
            Completed = true;
            OnBubbleFidgetCompleted?.Invoke();
        }
    }
}
