/*
 * Turns a touch on a board button into OnClick and shows a highlight that can time out.
 * SetHighlighted stores an end time, and LateUpdate takes the highlight off once that has passed.
 * The renderers must be assigned before Awake, which starts the button unlit.
 */
using Poppet.Game.Helpers;

namespace Poppet.Game.Collection.Trading.Sides;

/// <summary>One of the three buttons on a side of the board.</summary>
public sealed class FidgetTradingActionButton : Component, IPointerHandler
{
    public MeshRenderer modelRenderer = null!;
    public WorldLabel textSpriteRenderer = null!;
    public SpriteRenderer highlightRenderer = null!;
    public ParticleEmitter hitParticle = null!;

    private float highlightEndTime;

    public event Action? OnClick;

    public Collider Collider => field ??= Object.Require<Collider>();

    public bool IsHighlighted => highlightRenderer.Enabled;

    /// <summary>Without a duration, the highlight stays until it is taken off.</summary>
    public void SetHighlighted(float duration, bool playParticle)
    {
        // Zero or less gives an end time that the clock never passes.
        highlightEndTime = duration > 0 ? Clock.Time + duration : float.PositiveInfinity;
        highlightRenderer.Enabled = true;
        if (playParticle)
        {
            hitParticle.Play();
        }
    }

    public void DeHighlight() => highlightRenderer.Enabled = false;

    void IPointerHandler.OnPointerDown(PointerEvent touch)
    {
        // A touch that lands on the overlay must not also press the button beneath it.
        if (!Helper.IsPointerOverUIObject())
        {
            OnClick?.Invoke();
        }
    }

    protected override void Awake() => DeHighlight();

    protected override void LateUpdate()
    {
        // The comparison is strict, so even a very short highlight outlasts the clock time at
        // which it was set.
        if (IsHighlighted && Clock.Time > highlightEndTime)
        {
            DeHighlight();
        }
    }

    protected override void OnDestroy() => OnClick = null;
}
