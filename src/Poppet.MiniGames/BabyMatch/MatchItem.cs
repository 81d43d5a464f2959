/*
 * Holds one emoji and turns pointer events into a line that is dragged towards the other column. A
 * press takes it from None to Selected; dragging stretches the line until it hits an item that
 * CanReach accepts, and OnMatch then leaves the verdict to the listener. MatchArea answers a right
 * link by marking both items, which keeps the line, while after a wrong one the item stays
 * Selected until the release resets it. Initialize must run before any of this, as it supplies the
 * emoji and the colours that each reset restores.
 */
namespace Poppet.MiniGames.BabyMatch;

/// <summary>Whether an emoji is free, in the hand, or linked to its partner.</summary>
public enum ItemStatus
{
    None,
    Selected,
    Marked,
}

/// <summary>An emoji of one column, from which a line is dragged to the other column.</summary>
public sealed class MatchItem : Component, IPointerHandler, IDragHandler
{
    public const string Tag = "MatchItem";

    /// <summary>How far behind the emojis the lines are drawn.</summary>
    public const float LineDepth = 0.2f;

    private const float TrailSeconds = 1200;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.2f;
    private const float HapticInterval = 0.05f;
    private const float HapticDistance = 0.2f;

    public SpriteRenderer visualRenderer = null!;
    public SpriteRenderer backgroundRenderer = null!;
    public LineRenderer linkLine = null!;
    public TrailRenderer trailRenderer = null!;

    private Gradient lineColors = null!;
    private Gradient trailColors = null!;
    private float vibrationTimer;
    private Vector3 lastHapticPoint;
    private Tween? pulse;

    public event Action<MatchItem>? OnSelect;

    /// <summary>This item's line has reached a free item of the other column.</summary>
    public event Action<MatchItem, MatchItem>? OnMatch;

    public EmojiData Data { get; private set; } = null!;

    public int ID => Data.ID;

    public bool IsLeft { get; private set; }

    public ItemStatus Status { get; private set; }

    public void Initialize(EmojiData emoji, bool isLeft)
    {
        Data = emoji;
        IsLeft = isLeft;
        visualRenderer.Sprite = emoji.Visual;
        trailRenderer.Lifetime = TrailSeconds;
        (lineColors, trailColors) = (linkLine.Colors, trailRenderer.Colors);
        // Has to come after the colours are saved, because the resets that it runs write them
        // back.
        SetStatus(ItemStatus.None);
    }

    public void SetStatus(ItemStatus status)
    {
        Status = status;
        if (!Enum.IsDefined(status))
        {
            Log.Info($"Unhandled status : {status}");
            return;
        }

        backgroundRenderer.Enabled = status != ItemStatus.None;
        // A marked item keeps the line that was just drawn; the other two states start again with
        // a line of no length in its first colours.
        if (status != ItemStatus.Marked)
        {
            ResetLinePositions();
            ResetTrail();
        }

        if (status == ItemStatus.Selected)
        {
            OnSelect?.Invoke(this);
            PlayAnim();
            Haptics.Play(HapticPattern.Selection);
            Speaker.Play(Rng.Pick(Sounds.Pops));
        }
    }

    /// <summary>Brings the end of the line, and the trail with it, to a point.</summary>
    public void DrawTo(Vector3 point)
    {
        SetLinePosition(1, point);
        // Reads the point back from the line, where its Z has become LineDepth, so the trail stays
        // in the same plane.
        trailRenderer.Object.Position = linkLine.Points[1];
    }

    public void SetLinePosition(int index, Vector3 point) => linkLine.Points[index] = point with { Z = LineDepth };

    public void SetLineColor(Color color)
    {
        linkLine.SetColor(color);
        trailRenderer.SetColor(color);
    }

    public void PlayAnim()
    {
        // A pulse that is still running is left alone, since a new one would take the half-grown
        // scale as the one to return to.
        if (pulse is not { IsActive: true })
        {
            pulse = Object.ScaleTo(PulseScale, PulseSeconds).Looped(Loop.Yoyo, 2);
        }
    }

    public void OnPointerDown(PointerEvent touch)
    {
        if (Status == ItemStatus.None)
        {
            SetStatus(ItemStatus.Selected);
        }
    }

    public void OnDrag(PointerEvent touch)
    {
        if (Status != ItemStatus.Selected || touch.Hit is not { Object: not UIObject } hit)
        {
            return;
        }

        if (hit.Object.Tag == Tag && hit.Object.Require<MatchItem>() is var other && CanReach(other))
        {
            touch.CancelDrag();
            OnMatch?.Invoke(this, other);
            return;
        }

        DrawTo(hit.Point);
        VibrateAt(linkLine.Points[1]);
    }

    public void OnPointerUp(PointerEvent touch)
    {
        if (Status == ItemStatus.Selected)
        {
            SetStatus(ItemStatus.None);
        }
    }

    protected override void Update() => vibrationTimer += Clock.DeltaTime;

    /// <summary>
    /// A linked item is Marked and so refused; a drag passes over it as it does over the
    /// background.
    /// </summary>
    private bool CanReach(MatchItem other) => other.ID != ID && other.IsLeft != IsLeft && other.Status == ItemStatus.None;

    private void VibrateAt(Vector3 point)
    {
        // Needs both more than 0.05 s and more than 0.2 units since the last tick: a jump of 0.5
        // after 0.03 s stays silent, and so does a finger at rest.
        if (vibrationTimer > HapticInterval && Vector3.Distance(lastHapticPoint, point) > HapticDistance)
        {
            (vibrationTimer, lastHapticPoint) = (0, point);
            Haptics.Play(HapticPattern.LightImpact);
        }
    }

    private void ResetLinePositions()
    {
        var origin = Object.Position with { Z = LineDepth };
        linkLine.Points.Clear();
        // Two equal points make a line of no length, and DrawTo needs the second one to exist.
        linkLine.Points.AddRange(origin, origin);
        linkLine.Colors = lineColors;
    }

    private void ResetTrail()
    {
        // Moves before clearing, so that the jump back leaves no streak.
        trailRenderer.Object.Position = Object.Position with { Z = LineDepth };
        trailRenderer.Clear();
        trailRenderer.Colors = trailColors;
    }
}
