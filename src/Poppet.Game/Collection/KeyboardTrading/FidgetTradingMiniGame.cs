/*
 * Turns a key press or a touch into a request to one of the two PlayerTradingControllers, or into
 * a turn of the table or a denial. When the table has turned, HandOver picks the ending: a fake
 * revealed, a sweep of the getter or a parade of toys. The sweep runs in FixedUpdate for as long
 * as getterActive is set, and may reveal a fake when it stops. Awake reads the getter and the
 * player's controller, so both must be set before it.
 */
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.Game.Collection.KeyboardTrading;

/// <summary>The older trading table, where keys drive both sides. It never ends.</summary>
public sealed class FidgetTradingMiniGame : BaseMiniGame
{
    public const string AddButtonTag = "AddButton";
    public const string AcceptButtonTag = "AcceptButton";
    public const string RejectButtonTag = "RejectButton";

    private const float TurnSeconds = 0.7f;
    private const float TouchReach = 100;

    public PlayerTradingController playerTrading = null!;
    public PlayerTradingController aiController = null!;
    public SceneObject table = null!;

    /// <summary>Sweeps along its own x axis, which must point at the player. It carries a kinematic body.</summary>
    public SceneObject getter = null!;
    public SceneObject getterPos = null!;
    public bool isTurnPlayer = true;

    /// <summary>Keys drive both sides; otherwise the player touches the three near buttons.</summary>
    public bool isCreativeLevel = true;
    public bool isScamScenario;

    /// <summary>It is the opponent who is scammed.</summary>
    public bool isOpponentScamScenario;
    public bool showScamImmediate;

    /// <summary>A trade ends with the getter's sweep; otherwise the toys parade past the camera.</summary>
    public bool useIt = true;
    public float speed;

    /// <summary>How far short of its first place the getter stops.</summary>
    public float distance = 3;

    private (Key Key, Action Act)[] commands = [];
    private RigidBody getterBody = null!;
    /// <summary>
    /// The getter's first place, of which only z is used: the sweep measures its end from there.
    /// </summary>
    private Vector3 handDefaultPos;
    private bool getterActive;
    private bool isDeny;

    /// <summary>Raised when the table starts to turn.</summary>
    public event Action? OnTraded;

    public event Action? OnDenied;

    public Key Accept { get; init; }

    public Key Reject { get; init; }

    public Key More { get; init; }

    public Key Throw { get; init; }

    public Key OAccept { get; init; }

    public Key OReject { get; init; }

    public Key OMore { get; init; }

    public Key OThrow { get; init; }

    public Key Deny { get; init; }

    public Key Trade { get; init; }

    public void PlayerAcceptDeal() => playerTrading.Accept();

    public void PlayerReject() => playerTrading.Reject();

    public void PlayerWantsMore() => playerTrading.GiveMore();

    public void ThrowFromPlayer() => playerTrading.ThrowObject();

    public void OpponentAcceptDeal() => aiController.Accept();

    public void OpponentReject() => aiController.Reject();

    public void OpponentWantsMore() => aiController.GiveMore();

    public void ThrowFromOpponent() => aiController.ThrowObject();

    protected override void Awake()
    {
        handDefaultPos = getter.Position;
        getterBody = getter.Require<RigidBody>();
        // A controller makes its own toys jump at each hit. This adds the opponent's toys to the
        // player's hits, while a hit by the opponent moves only the opponent's toys.
        playerTrading.OnButtonPressed += _ => aiController.JumpFidgets();
        commands =
        [
            (Accept, PlayerAcceptDeal),
            (Reject, PlayerReject),
            (More, PlayerWantsMore),
            (OAccept, OpponentAcceptDeal),
            (OReject, OpponentReject),
            (OMore, OpponentWantsMore),
            (OThrow, ThrowFromOpponent),
            (Throw, ThrowFromPlayer),
            (Trade, TurnTable),
            (Deny, DenyTrade),
        ];
    }

    protected override void OnMiniGamePrepare()
    {
    }

    /// <summary>
    /// The parade raises this event at its end, so it matters only where useIt is false and the
    /// opponent has thrown a toy. The player's fake is then shown last.
    /// </summary>
    protected override void OnMiniGameStart() => aiController.OnAllObjectsShown += () =>
    {
        if (isScamScenario && isOpponentScamScenario)
        {
            playerTrading.Scam();
        }
    };

    protected override void Update()
    {
        if (IsActive && isCreativeLevel)
        {
            ReadKeys();
        }
        else if (IsActive && isTurnPlayer)
        {
            ReadTouch();
        }
    }

    protected override void FixedUpdate()
    {
        // A denial sweeps even where useIt is false, since the toys have to go back either way.
        if (!getterActive || !(useIt || isDeny))
        {
            return;
        }

        var next = getterBody.Position + getter.Right * (speed * Clock.PhysicsStep);
        getterBody.MovePosition(next);
        // The getter travels towards lower z, and stops once less than the set distance from its
        // first place. In the built scene it starts 25 units away and stops at 3, so it covers 22
        // units at speed 10 in about 2.2 seconds.
        getterActive = next.Z - handDefaultPos.Z >= distance;
        if (!getterActive && isScamScenario && !isDeny)
        {
            (isOpponentScamScenario ? playerTrading : aiController).Scam();
        }
    }

    private void ReadKeys()
    {
        // Runs at most one command a frame: of two keys pressed together, the one earlier in the
        // list wins and the other is dropped.
        foreach (var (key, act) in commands)
        {
            if (Keyboard.WasPressed(key))
            {
                act();
                return;
            }
        }
    }

    private void ReadTouch()
    {
        if (!InputHandler.GetMouseButton() || !InputHandler.RaycastWithMousePosition(out var hit, TouchReach))
        {
            return;
        }

        // The scene gives these tags to the near buttons alone, so a touch on the opponent's
        // buttons or on a toy does nothing.
        switch (hit.Object.Tag)
        {
            case AddButtonTag:
                PlayerWantsMore();
                break;
            case AcceptButtonTag:
                PlayerAcceptDeal();
                break;
            case RejectButtonTag:
                PlayerReject();
                break;
        }
    }

    private void TurnTable()
    {
        // A second turn on top of the first would leave the table askew for good.
        if (Tweens.IsPlaying(table))
        {
            return;
        }

        // Despite its name, this only switches off the toys' wobble effect; their rigid bodies
        // stay as they are.
        playerTrading.DisablePhysic();
        aiController.DisablePhysic();
        table.SpinBy(new Vector3(0, 180, 0), TurnSeconds).Then(HandOver);
        OnTraded?.Invoke();
    }

    private void HandOver()
    {
        // The order decides. An opponent's fake is revealed at once, whatever useIt says. A
        // player's fake waits for the end of the sweep or the parade, unless showScamImmediate is
        // set.
        if (isScamScenario && !isOpponentScamScenario)
        {
            aiController.Scam();
        }
        else if (isScamScenario && showScamImmediate)
        {
            playerTrading.Scam();
        }
        else if (useIt)
        {
            StartGetter();
        }
        else
        {
            aiController.Trade();
        }
    }

    private void DenyTrade()
    {
        // Both sides swap the layers of their toys before the getter starts, so that it now
        // catches the player's own toys and passes through the opponent's. The isDeny flag also
        // keeps the sweep from revealing a fake.
        playerTrading.Deny();
        aiController.Deny();
        isDeny = true;
        StartGetter();
        OnDenied?.Invoke();
    }

    private void StartGetter()
    {
        // Takes x and z from the start mark but keeps the getter's own height. A call during a
        // sweep starts it over.
        getter.Position = getterPos.Position with { Y = getter.Position.Y };
        getterActive = true;
    }
}
