using Poppet.Utilities.Input;

namespace Poppet.Game.Collection.Toys;

/// <summary>Pops the bubbles that the finger is dragged over, and leans their toys.</summary>
public sealed class BubbleSplatter : Component
{
    public LayerMask bubbleLayer = LayerMask.Of(Bubble.Layer);
    public bool autoStart;

    private readonly List<BubbleFidget> hitBubbleFidgetList = [];
    private bool canPlay;

    public void SetAsPlayable() => canPlay = true;

    // A level may make the splatter playable in the very frame that builds it, before it has started.
    protected override void Start() => canPlay |= autoStart;

    protected override void Update()
    {
        if (!canPlay)
        {
            return;
        }

        if (InputHandler.GetMouseButton())
        {
            PopUnderFinger();
        }
        else if (InputHandler.GetMouseButtonUp())
        {
            hitBubbleFidgetList.ForEach(static fidget => fidget.ResetHitRotation());
            hitBubbleFidgetList.Clear();
        }
    }

    private void PopUnderFinger()
    {
        if (!InputHandler.RaycastWithMousePosition(out var hit, int.MaxValue, bubbleLayer)
            || hit.Object.Get<Bubble>() is not { } bubble)
        {
            return;
        }

        if (bubble.Status == Bubble.BubbleStatus.Ready)
        {
            bubble.Pop();
        }

        if (bubble.BubbleFidget is { } fidget)
        {
            fidget.RotateWithHit(hit.Point);
            if (!hitBubbleFidgetList.Contains(fidget))
            {
                hitBubbleFidgetList.Add(fidget);
            }
        }
    }
}
