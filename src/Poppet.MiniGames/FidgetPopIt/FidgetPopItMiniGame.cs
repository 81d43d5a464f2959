using Poppet.Game.Collection.Toys;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.FidgetPopIt;

/// <summary>Pop every bubble. When the player pauses, one of the bubbles that are left shines.</summary>
public sealed class FidgetPopItMiniGame : BasePopItMiniGame<Bubble>
{
    /// <summary>The seconds without a pop before a bubble shines.</summary>
    public float timeBeforeShine = 2;

    private readonly BubbleHint hint = new();

    /// <summary>A bubble has begun to shine at this point of the viewport.</summary>
    public event Action<Vector2>? OnShowTapTutorial;

    public event Action? OnHideTapTutorial;

    protected override void OnMiniGamePrepare()
    {
        hint.OnShown += bubble => OnShowTapTutorial?.Invoke(GetViewportPos(bubble));
        hint.OnHidden += () => OnHideTapTutorial?.Invoke();
        OnAllPopped += hint.Hide;
        hint.Refill(Items);
        hint.Update();
    }

    protected override void UpdateHint() => hint.Update();

    protected override void Press(Bubble bubble)
    {
        if (bubble.Status != Bubble.BubbleStatus.Ready)
        {
            return;
        }

        bubble.Pop();
        hint.NotePop(bubble, timeBeforeShine);
        CountPop();
        SendProgress(Progress);
    }
}
