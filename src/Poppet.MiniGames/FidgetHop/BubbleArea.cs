namespace Poppet.MiniGames.FidgetHop;

/// <summary>Lays one group of bubbles, left and right in turn, beside itself under the road's generator.</summary>
public sealed class BubbleArea : Component
{
    private const float FirstFinalScale = 2;
    private const float LastFinalScale = 3;

    // Shared by all groups, so that a new road goes on with the colours where the last one stopped.
    private static int bubbleMaterialIndex;

    public Func<BubbleHop> bubbleTemplate = null!;
    public IReadOnlyList<Material> bubbleMaterials = [];
    public IReadOnlyList<Material> bubbleOutlineMaterials = [];

    /// <summary>The room between one bubble and the next.</summary>
    public float zOffset;
    public float rightX;
    public float leftX;
    public float yOffset;

    private readonly List<BubbleHop> createdBubbles = [];

    static BubbleArea() => ProcessState.OnReset(() => bubbleMaterialIndex = 0);

    private enum Enlarged
    {
        None,
        FirstHalf,
        PastTheMiddle,
        All,
    }

    public IReadOnlyList<BubbleHop> CreatedBubbles => createdBubbles;

    private bool IsLeft => createdBubbles.Count % 2 == 1;

    /// <summary>Lays a zigzag of one colour from z on, and gives the z at which the next section begins.</summary>
    public float CreateBubbleArea(int count, float z, HopTuning tuning, CoinPayout payout)
    {
        var pattern = Rng.Pick(Enum.GetValues<Enlarged>());
        for (var i = 0; i < count; i++)
        {
            var isLarge = pattern switch
            {
                Enlarged.FirstHalf => i < count / 2,
                Enlarged.PastTheMiddle => i > count / 2,
                _ => pattern == Enlarged.All,
            };
            var scale = isLarge ? tuning.bubblesExtraScaleMultiplier : tuning.bubblesDefaultScaleMultiplier;
            CreateBubble(IsLeft ? leftX : rightX, z, scale);
            z += scale + zOffset;
        }

        List<BubbleHop> candidates = [.. createdBubbles];
        for (var left = Math.Min(tuning.coinGiverBubbleCountPerGroup, count); left > 0; left--)
        {
            var giver = Rng.Pick(candidates);
            giver.Payout = payout;
            candidates.Remove(giver);
        }

        bubbleMaterialIndex++;
        return z + tuning.gapBetweenSections;
    }

    /// <summary>Lays pairs from z on, larger and of a new colour in each segment, and gives the z of their end.</summary>
    public float CreateLevelEndBubbleArea(int countInSegment, int segmentCount, float z, CoinPayout? payout)
    {
        for (var segment = 0; segment < segmentCount; segment++)
        {
            var scale = float.Lerp(FirstFinalScale, LastFinalScale, segment / Math.Max(1, segmentCount - 1f));
            for (var i = 0; i < countInSegment; i += 2)
            {
                CreateBubble(scale / 2, z, scale).Payout = payout;
                CreateBubble(-scale / 2, z, scale).Payout = payout;
                z += scale;
            }

            bubbleMaterialIndex++;
        }

        return z;
    }

    private BubbleHop CreateBubble(float x, float z, float scale)
    {
        var bubble = bubbleTemplate().At(x, yOffset, z).Scaled(scale);
        var colour = bubbleMaterialIndex % bubbleMaterials.Count;
        bubble.SetMaterial(bubbleMaterials[colour], bubbleOutlineMaterials[colour]);
        createdBubbles.Add(Object.Parent!.Spawn(bubble));
        return bubble;
    }
}
