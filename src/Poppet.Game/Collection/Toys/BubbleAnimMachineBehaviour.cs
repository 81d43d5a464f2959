using static Poppet.Game.Collection.Toys.Bubble;

namespace Poppet.Game.Collection.Toys;

/// <summary>
/// Completes a bubble's pop or unpop when its clip has run out. The animator is the bubble's grandchild.
/// </summary>
public static class BubbleAnimMachineBehaviour
{
    private const float EndOfClip = 0.99f;

    public static void OnStateUpdate(Animator animator)
    {
        if (animator.NormalizedTime <= EndOfClip)
        {
            return;
        }

        var bubble = animator.Object.Parent!.Parent!.Require<Bubble>();
        switch (animator.Current.Name, bubble.Status)
        {
            case (PopClip, BubbleStatus.Popping):
                bubble.SetStatus(BubbleStatus.Popped);
                break;
            case (UnpopClip, BubbleStatus.Unpopping):
                bubble.SetStatus(BubbleStatus.Ready);
                break;
        }
    }
}
