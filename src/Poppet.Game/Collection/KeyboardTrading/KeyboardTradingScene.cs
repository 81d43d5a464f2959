/*
 * Builds the whole table for one visit: it picks an ending, creates the game with its keys,
 * turntable and getter, then gives each side its toys, buttons and hand and puts everything on a
 * stage. Side builds either half from the sign of its direction, and Stock deals out templates
 * that create a toy only when called. The controllers read their hand, toys and table in Awake, so
 * Build fills those fields before it joins the parts together.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Deformation;
using Poppet.Game.Collection.Toys;
using Poppet.Game.Collection.Trading.Scenery;
using Poppet.Game.Levels;

namespace Poppet.Game.Collection.KeyboardTrading;

/// <summary>How the older trading table looks: a turntable on a picnic cloth, with another ending each visit.</summary>
public static class KeyboardTradingScene
{
    private const int GetterLayer = 21;
    private const int ToysPerSide = 5;
    private const float ButtonRow = 4.05f;
    private const float ButtonPitch = 2.1f;
    private const float HandHeight = 1;
    private const float Pitch = 69;
    private const float ToyScale = 0.37f;

    /// <summary>Light enough for a hit on a button to toss it.</summary>
    private const float ToyMass = 0.35f;
    private const float ThrowSpeed = 7.8f;

    private static readonly Vector3 Centre = TableModel.Centre;

    /// <summary>
    /// In order: a sweep; the opponent's fake revealed straight after the turn; a parade; a sweep
    /// and then the player's fake; a parade and then the player's fake. In the second row HandOver
    /// reveals the fake before it looks at useIt, so the getter stays still unless the trade is
    /// denied. A fake is shown only if it has been thrown.
    /// </summary>
    private static readonly (bool Sweeps, bool PlayerScams, bool OpponentScams)[] Scenarios =
    [
        (true, false, false),
        (true, false, true),
        (false, false, false),
        (true, true, false),
        (false, true, false),
    ];

    public static FidgetTradingMiniGame Build(LevelVisit visit)
    {
        var scenario = visit.Pick(Scenarios);
        // The flags cross over here: when the player scams, the opponent is the one scammed, so
        // PlayerScams sets isOpponentScamScenario.
        var game = new FidgetTradingMiniGame
        {
            Reject = Key.A,
            More = Key.S,
            Accept = Key.D,
            Throw = Key.F,
            OReject = Key.Digit1,
            OMore = Key.Digit2,
            OAccept = Key.Digit3,
            OThrow = Key.Digit4,
            Trade = Key.T,
            Deny = Key.X,
            useIt = scenario.Sweeps,
            isScamScenario = scenario.PlayerScams || scenario.OpponentScams,
            isOpponentScamScenario = scenario.PlayerScams,
            speed = 10,
            table = TurntableModel.Create().At(Centre),
            getter = Getter().At(Centre + new Vector3(0, 0, -15)),
            getterPos = new SceneObject("Getter start").At(Centre + new Vector3(0, 0, 10)),
        };
        game.OnTraded += () => Speaker.Play(Sounds.Sparkle);
        game.OnDenied += () => Speaker.Play(Sounds.Wrong);
        // The player's toys start on the ignored layer, so a normal sweep brings in only what the
        // opponent threw. Deny swaps the layers, and the same rule then returns the player's toys.
        PhysicsWorld.IgnoreLayers(GetterLayer, PlayerTradingController.OpponentObjectsLayer);

        var goods = new TradingGoods();
        // The table must exist by now, because each side makes it the parent of its toys so that
        // they turn with it. The buttons hang on the side instead and stay where they are.
        var player = game.playerTrading = Side(game.table, towards: -1, game.Reject, game.More, game.Accept);
        var opponent = game.aiController = Side(game.table, towards: 1, game.OReject, game.OMore, game.OAccept);
        // The player gets toys 0, 2, 4, 6 and 8 and the opponent 1, 3, 5, 7 and 9, so the goods
        // need at least ten. A scamming side has its first toy replaced by a fake: the opponent
        // then holds a fake, 3, 5, 7 and 9.
        player.tradeTemplateList = Stock(goods, first: 0, scenario.PlayerScams);
        opponent.tradeTemplateList = Stock(goods, first: 1, scenario.OpponentScams);
        player.hand = HandModels.Pointing(CartoonHand.DefaultSkin, Palette.Ocean, yaw: -30)
            .At(Centre + new Vector3(1.4f, HandHeight, -4.75f));
        opponent.hand = HandModels.Pointing(Palette.Caramel, Palette.Tangerine, yaw: 100)
            .At(Centre + new Vector3(-2.15f, HandHeight, 2.2f));

        // Measured around the table's centre, then moved there with the stage's subject below.
        var subject = Bounds.Between(new Vector3(-3.4f, -TurntableModel.Height, -4.8f), new Vector3(3.4f, 0, 4.8f));
        var stage = new Stage(Backdrops.Picnic, subject with { Center = subject.Center + Centre }, Pitch);
        stage.Shadows.Softness = 0.25f;
        return game.StagedOn(stage).With(
            game.table,
            TurntableModel.Surfaces().At(Centre),
            game.getter,
            game.getterPos,
            player.With(player.hand),
            opponent.With(opponent.hand));
    }

    public static BaseMiniGameUI<FidgetTradingMiniGame> Panel() => new() { localizedKey = "TradingKeys" };

    /// <summary>The near side (-1) or the far side (1), with its buttons and their keys.</summary>
    private static PlayerTradingController Side(SceneObject table, int towards, Key reject, Key more, Key accept)
    {
        // Throws aim up to 1.75 to either side of the centre and between 1.1 and 1.7 towards this
        // side. A press lowers the hand by 0.85, from 1 to 0.15.
        var side = new PlayerTradingController
        {
            isOpponent = towards > 0,
            allObjectsParent = table,
            playerAreaCenter = Centre + new Vector3(0, 0, towards * 1.4f),
            size = new Vector2(3.5f, 0.6f),
            handPressedYOffset = HandHeight - 0.15f,
        };
        side.OnObjectThrown += () => Speaker.Play(Sounds.Whoosh, 0.5f, Rng.Range(1f, 1.3f));
        // The controller sets PressedButton before its hand sets off, so it is not null at a hit.
        // Requests made during a series only lengthen it, so the button that began the series is
        // the one that sinks.
        side.OnButtonPressed += _ => Sink(side.PressedButton!);
        (side.rejectButton, side.rejectButtonParticle) =
            Button(ActionLook.Deny, reject, FidgetTradingMiniGame.RejectButtonTag, column: -1);
        (side.addMoreButton, side.addButtonParticle) =
            Button(ActionLook.More, more, FidgetTradingMiniGame.AddButtonTag, column: 0);
        (side.acceptButton, side.tradeButtonParticle) =
            Button(ActionLook.Trade, accept, FidgetTradingMiniGame.AcceptButtonTag, column: 1);
        // Present takes 90 off the x angle of the camera point, so a toy shown there ends at 69 -
        // 90 = -21 degrees.
        return side.With(
            side.objectThrowingPos = new SceneObject("Throw start").At(Centre + new Vector3(0, 2, towards * 7.2f)),
            side.cameraFrontPoint = new SceneObject("Camera front").At(TableModel.Spotlight(11)).Turned(Pitch, 0, 0));

        (SceneObject, ParticleEmitter) Button(ActionLook look, Key key, string tag, int column)
        {
            var sparks = Emitters.Sparkle(look.Colour.Lighter(0.5f));
            // The cap comes first because Sink moves the first mesh it finds; the keycap is its
            // child and sinks with it. The collider is as wide as the pitch, so neighbours meet
            // without a gap, and as a trigger it does not block the toys.
            var button = new SceneObject("Button")
            {
                ActionButtonView.CapOf(look).Model.With(KeycapModel.Create(key).At(-0.66f, 0.1f, 0.46f).Scaled(0.56f)),
                new BoxCollider(ButtonPitch, 0.1f, 1.4f) { IsTrigger = true },
                sparks.At(0, 0.3f, 0),
            };
            side.With(button
                .Tagged(side.isOpponent ? "" : tag)
                .At(Centre + new Vector3(column * ButtonPitch, 0.2f, towards * ButtonRow)));
            return (button, sparks);
        }
    }

    private static void Sink(SceneObject button)
    {
        var cap = button.GetInChildren<MeshRenderer>()!.Object;
        // Ends a spring still running from the last hit, which would otherwise fight the new one
        // over the cap's height. Each hit then starts afresh at -0.2 and rises to 0.
        Tweens.Kill(cap);
        cap.At(0, -0.2f, 0).LocalMoveYTo(0, 0.2f).Eased(Ease.OutBack);
        Speaker.Play(Rng.Pick(Sounds.ButtonHits));
    }

    /// <summary>Every other toy of the goods; a side that scams leads with a fake.</summary>
    private static Func<Tradable>[] Stock(TradingGoods goods, int first, bool scams) =>
    [
        .. Enumerable.Range(0, ToysPerSide)
            .Select(i => scams && i == 0 ? Rng.Pick(goods.Fakes) : goods.Toys[first + 2 * i])
            .Select(data => (Func<Tradable>)(() => Toy(data))),
    ];

    private static Tradable Toy(FidgetData data)
    {
        var toy = data.CreateFidget().Scaled(ToyScale);
        var body = toy.Object.Require<RigidBody>();
        (body.Mass, body.AngularDrag) = (ToyMass, 8);
        // Strength is mass times speed, so the impulse of 0.35 * 7.8 = 2.73 sends a resting toy
        // off at 7.8 units a second whatever ToyMass is. Toys other than squishy ones have no
        // wobble effect, and the scam flag is how the controller finds its fake.
        return new Tradable
        {
            solidBody = body,
            throwingStrength = ToyMass * ThrowSpeed,
            isScamObject = toy is ScamFidget,
            softbodyEffect = toy is not SquishFidget ? null : toy.Object.Add(new WobbleEffect
            {
                baseMeshFilter = toy.Object.GetInChildren<MeshRenderer>(includeInactive: true)!,
                preset = WobbleEffect.WobblePreset.Firm,
            }),
        }.On(toy.Object);
    }

    private static SceneObject Getter()
    {
        var hands = new SceneObject("Hands")
        {
            HandModels.Sweeper(Palette.Ocean, side: -1).At(Vector3.Zero),
            HandModels.Sweeper(Palette.Ocean, side: 1).At(Vector3.Zero),
        };
        // The body sits on the getter itself, where the game looks for it. The hands are turned
        // back by 90 degrees to cancel the getter's own turn below.
        var getter = new SceneObject("Getter") { new RigidBody { IsKinematic = true }, hands.Turned(0, -90, 0) };
        // Must follow the adding of the hands, or they would miss the layer and push the toys that
        // the getter is to pass through.
        getter.SetLayerOfTree(GetterLayer);
        // Points the getter's x axis, along which the game moves it, at the near side.
        return getter.Turned(0, 90, 0);
    }
}
