/*
 * Ties a bubble's status, its colours and its pulse to whether the cell is lit. Init stores the
 * materials and leaves the cell dark, and must run once before anything else; Enable then makes
 * the bubble ready and starts a pulse towards white, which lasts until the pop. The pop calms the
 * colour but leaves IsLit set, so BubbleFitter does not choose the cell again.
 */
using Poppet.Game.Collection.Toys;

namespace Poppet.Game.Collection.DiceTrading;

/// <summary>One place on a board. Its bubble can be popped only once it is lit, and pulses until then.</summary>
public sealed class Cell : Component
{
    private const float PulseSeconds = 0.5f;
    private const float CalmSeconds = 0.2f;

    private static readonly Color PoppedRingGain = new(1.2f, 1.2f, 1.2f);

    private Material bubbleMaterial = null!;
    private Material outlineMaterial = null!;
    private Material disableOutlineMaterial = null!;
    private Tween? pulse;

    public required Bubble Bubble { get; init; }

    /// <summary>Stays true after the pop.</summary>
    public bool IsLit { get; private set; }

    public void Init(Material bubble, Material outline, Material disableOutline)
    {
        (bubbleMaterial, outlineMaterial, disableOutlineMaterial) = (bubble, outline, disableOutline);
        Bubble.OnPopped += Bubble_OnPopped;
        Toggle(false);
    }

    public void Enable() => Toggle(true);

    public void Toggle(bool on)
    {
        IsLit = on;
        Bubble.SetStatus(on ? Bubble.BubbleStatus.Ready : Bubble.BubbleStatus.Unpopping);
        Bubble.SetMaterial(bubbleMaterial, on ? outlineMaterial : disableOutlineMaterial);
        if (on)
        {
            pulse = Bubble.bubbleRenderer.OwnMaterial.ColorTo(Color.White, PulseSeconds).Looped(Loop.Yoyo).For(this);
        }
    }

    private void Bubble_OnPopped()
    {
        // The looping pulse must stop first, or it would fight the next tween over the same
        // colour.
        pulse?.Kill();
        Bubble.bubbleRenderer.OwnMaterial.ColorTo(bubbleMaterial.Color, CalmSeconds).For(this);
        var ring = Bubble.bubbleOutlineRenderer.OwnMaterial;
        ring.Color *= PoppedRingGain;
    }
}
