namespace Poppet.Game.Collection.Toys;

/// <summary>Makes one of the bubbles that are left shine whenever the player has not popped any for a while.</summary>
public sealed class BubbleHint
{
    private readonly List<Bubble> unpoppedBubbleList = [];
    private Bubble? shiningBubble;
    private float shineStartTime;

    public event Action<Bubble>? OnShown;

    public event Action? OnHidden;

    /// <summary>Makes these the bubbles that are left.</summary>
    public void Refill(IEnumerable<Bubble> bubbles)
    {
        unpoppedBubbleList.Clear();
        unpoppedBubbleList.AddRange(bubbles);
    }

    /// <summary>Strikes a bubble off, and puts the next hint off by some seconds.</summary>
    public void NotePop(Bubble bubble, float quietSeconds)
    {
        unpoppedBubbleList.Remove(bubble);
        shineStartTime = Clock.Time + quietSeconds;
    }

    /// <summary>Shows or hides the hint as is due. The owner calls it once a frame.</summary>
    public void Update()
    {
        if (Clock.Time < shineStartTime)
        {
            Hide();
        }
        else if (shiningBubble is null && unpoppedBubbleList.Count > 0)
        {
            shiningBubble = Rng.Pick(unpoppedBubbleList);
            shiningBubble.Shine();
            OnShown?.Invoke(shiningBubble);
        }
    }

    public void Hide()
    {
        if (shiningBubble is not null)
        {
            shiningBubble.StopShining();
            shiningBubble = null;
            OnHidden?.Invoke();
        }
    }
}
