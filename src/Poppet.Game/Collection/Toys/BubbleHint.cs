namespace Poppet.Game.Collection.Toys;

/// <summary>Makes one of the bubbles that are left shine whenever the player has not popped any for a while.</summary>
public sealed class BubbleHint
{
    private readonly List<Bubble> _unpoppedBubbleList = [];
    private Bubble? _shiningBubble;
    private float _shineStartTime;

    public event Action<Bubble>? OnShown;

    public event Action? OnHidden;

    /// <summary>Makes these the bubbles that are left.</summary>
    public void Refill(IEnumerable<Bubble> bubbles)
    {
        _unpoppedBubbleList.Clear();
        _unpoppedBubbleList.AddRange(bubbles);
    }

    /// <summary>Strikes a bubble off, and puts the next hint off by some seconds.</summary>
    public void NotePop(Bubble bubble, float quietSeconds)
    {
        _unpoppedBubbleList.Remove(bubble);
        _shineStartTime = Clock.Time + quietSeconds;
    }

    /// <summary>Shows or hides the hint as is due. The owner calls it once a frame.</summary>
    public void Update()
    {
        if (Clock.Time < _shineStartTime)
        {
            Hide();
        }
        else if (_shiningBubble is null && _unpoppedBubbleList.Count > 0)
        {
            _shiningBubble = Rng.Pick(_unpoppedBubbleList);
            _shiningBubble.Shine();
            OnShown?.Invoke(_shiningBubble);
        }
    }

    public void Hide()
    {
        if (_shiningBubble is not null)
        {
            _shiningBubble.StopShining();
            _shiningBubble = null;
            OnHidden?.Invoke();
        }
    }
}
