using Poppet.Utilities.Input;

namespace Poppet.Game.Collection.Toys;

/// <summary>Pops the bubbles that the finger is dragged over, and leans their toys.</summary>
public sealed class BubbleSplatter : Component
{
    public LayerMask bubbleLayer = LayerMask.Of(Bubble.Layer);
    public bool autoStart;

    private readonly List<BubbleFidget> hitBubbleFidgetList = [];
    private FingerPath fingerPath = null!;
    private bool canPlay;

    public void SetAsPlayable() => canPlay = true;

    protected override void Awake() => fingerPath = new FingerPath(bubbleLayer, int.MaxValue, Touch, LetGo);

    // A level may make the splatter playable in the very frame that builds it, before it has started.
    protected override void Start() => canPlay |= autoStart;

    protected override void Update()
    {
        if (canPlay)
        {
            fingerPath.Follow();
        }
    }

    private bool Touch(RayHit hit)
    {
        if (hit.Object.Get<Bubble>() is not { } bubble)
        {
            return false;
        }

        var wasReady = bubble.Status == Bubble.BubbleStatus.Ready;
        bubble.Pop();
        if (bubble.BubbleFidget is { } fidget)
        {
            fidget.RotateWithHit(hit.Point);
            if (!hitBubbleFidgetList.Contains(fidget))
            {
                hitBubbleFidgetList.Add(fidget);
            }
        }

        return wasReady;
    }

    private void LetGo()
    {
        hitBubbleFidgetList.ForEach(static fidget => fidget.ResetHitRotation());
        hitBubbleFidgetList.Clear();
    }
}
