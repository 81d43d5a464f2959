namespace Poppet.Game.Collection.KeyboardTrading;

// The hand, which drums on a button once for each request, and faster the more there are.
public sealed partial class PlayerTradingController
{
    private const int AcceptIndex = 0;
    private const int AddMoreIndex = 1;
    private const int RejectIndex = 2;
    private const float ReachSeconds = 0.05f;
    private const float ReturnSeconds = 0.1f;
    private const float ShortestMove = 0.025f;
    private const float Hastening = 0.9f;

    public SceneObject hand = null!;
    public SceneObject addMoreButton = null!;
    public SceneObject rejectButton = null!;
    public SceneObject acceptButton = null!;
    public ParticleEmitter addButtonParticle = null!;
    public ParticleEmitter rejectButtonParticle = null!;
    public ParticleEmitter tradeButtonParticle = null!;
    public float handPressedYOffset;

    /// <summary>The seconds of one move, down or up, at the start of every series but the first.</summary>
    public float animTime = 0.18f;
    public float currentAnimTime = 0.07f;

    private bool isHandActive;
    private float defaultHandY;
    private Vector3 handDefaultPos;
    private int pressCount;

    /// <summary>Raised at each hit of the hand, with true for the player's side.</summary>
    public event Action<bool>? OnButtonPressed;

    /// <summary>The button of the latest series of presses.</summary>
    public SceneObject? PressedButton { get; private set; }

    public void Accept() => Press(acceptButton, AcceptIndex);

    public void Reject() => Press(rejectButton, RejectIndex);

    public void GiveMore() => Press(addMoreButton, AddMoreIndex);

    public void ButtonParticle(int index)
    {
        var particle = index switch
        {
            AcceptIndex => tradeButtonParticle,
            AddMoreIndex => addButtonParticle,
            _ => rejectButtonParticle,
        };
        particle.Stop();
        particle.Clear();
        particle.Play();
    }

    private void Press(SceneObject button, int index)
    {
        pressCount++;
        if (isHandActive)
        {
            currentAnimTime *= currentAnimTime > ShortestMove ? Hastening : 1;
            return;
        }

        isHandActive = true;
        PressedButton = button;
        Tweens.Complete(hand);
        hand.MoveTo(button.Position with { Y = hand.Position.Y }, ReachSeconds).Then(() => GoDown(index));
    }

    private void GoDown(int index) => hand.LocalMoveYTo(defaultHandY - handPressedYOffset, currentAnimTime).Then(() =>
    {
        JumpFidgets();
        OnButtonPressed?.Invoke(!isOpponent);
        ButtonParticle(index);
        hand.LocalMoveYTo(defaultHandY, currentAnimTime).Then(() => EndPress(index));
    });

    private void EndPress(int index)
    {
        if (--pressCount > 0)
        {
            GoDown(index);
            return;
        }

        isHandActive = false;
        currentAnimTime = animTime;
        hand.MoveTo(handDefaultPos, ReturnSeconds);
    }
}
