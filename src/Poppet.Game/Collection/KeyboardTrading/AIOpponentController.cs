/*
 * Moves a hand over one of three buttons and plays a tap there as a tween sequence, down and then
 * back up. Awake notes the hand's resting height and makes the toys from their templates, so the
 * hand, the throwing place and the templates must be set before it runs.
 */
namespace Poppet.Game.Collection.KeyboardTrading;

/// <summary>A simpler opponent for the older trading table: a hand that jumps to a button and taps it once.</summary>
public sealed class AIOpponentController : Component
{
    private const float MoveSeconds = 0.1f;

    public Func<Tradable>[] tradeTemplateList = [];
    public SceneObject hand = null!;
    public SceneObject addMoreButton = null!;
    public SceneObject rejectButton = null!;
    public SceneObject acceptButton = null!;
    public float handPressedYOffset;
    public SceneObject objectThrowingPos = null!;

    private float defaultHandY;
    private Tween? press;

    public bool IsHandActive => press is { IsActive: true };

    public IReadOnlyList<Tradable> TradeList { get; private set; } = [];

    public void GiveMore() => Press(addMoreButton);

    public void Reject() => Press(rejectButton);

    public void Accept() => Press(acceptButton);

    /// <summary>This opponent keeps its toys.</summary>
    public void ThrowObject()
    {
    }

    protected override void Awake()
    {
        defaultHandY = hand.Position.Y;
        TradeList = [.. tradeTemplateList.Select(template => template().PlacedAt(objectThrowingPos, objectThrowingPos))];
    }

    private void Press(SceneObject button)
    {
        // Finishes a tap still under way, so that two sequences never pull at the hand's height
        // together.
        press?.Complete();
        // The hand jumps across at once and only its height is animated.
        hand.Position = button.Position with { Y = defaultHandY };
        press = new Sequence(this)
            .Append(hand.LocalMoveYTo(defaultHandY - handPressedYOffset, MoveSeconds))
            .Append(hand.LocalMoveYTo(defaultHandY, MoveSeconds));
    }
}
