using Poppet.Game.Collection.Trading.Sides;
using Poppet.Game.Flow;
using Poppet.Game.Helpers;
using Poppet.Game.Levels;

namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>How the trading level looks: a board on a table, and a different friend across it each time.</summary>
public static class TradingScene
{
    /// <summary>The camera does not see it, so the holders never come between a finger and a button.</summary>
    private const int HolderLayer = 2;

    /// <summary>Makes a thrown toy a third as wide as its mat.</summary>
    private const float ToyScale = 0.44f;

    private const float ThrowHeight = 2.1f;
    private const float HolderHeight = 12;
    private const float EndingRise = 1.3f;

    /// <summary>Stops a toy close to where it lands.</summary>
    private const float FeltFriction = 1.2f;

    private static readonly Color PlayerSleeve = Palette.Berry;

    public static FidgetTradingRemasteredMiniGame Build(LevelVisit visit)
    {
        var look = visit.Pick(TraderLook.All);
        var goods = new TradingGoods();
        var player = new MainPlayerController();
        var opponent = new OpponentController();
        var game = new FidgetTradingRemasteredMiniGame
        {
            mainPlayerController = player,
            opponentController = opponent,
            fidgetDataList = goods.Toys,
            scamObjectList = goods.Fakes,
            actionButtonHitClips = Sounds.ButtonHits,
            softDropClips = Sounds.SoftDrops,
            hardDropClips = Sounds.HardDrops,
            scammedObjectTargetPos = TableModel.Spotlight(height: 5.2f),
        };

        var stage = StageFor(look);
        stage.Camera.Layers = LayerMask.AllBut(Canvas.UILayer, HolderLayer);
        game.OnTradeComplete += () => Conclude(game, stage);
        game.gameBoardParent = new SceneObject("Board")
        {
            TableModel.Board(look),
            Seat(player, towards: -1, throwFrom: -6.4f),
            Seat(opponent, towards: 1, throwFrom: 6.9f),
        }.At(TableModel.Centre);

        return game.StagedOn(stage).With(
            TableModel.Table(),
            Surface(TableModel.Centre, TableModel.BoardSize),
            Surface(TableModel.TableTop, new Vector2(300)),
            game.gameBoardParent,
            game.mainPlayerHolderCollider = Holder(player, towards: -1),
            game.opponentHolderCollider = Holder(opponent, towards: 1),
            player.handModel =
                HandModels.Pointing(CartoonHand.DefaultSkin, PlayerSleeve, yaw: -42).At(2.05f, 0.95f, -8.92f),
            opponent.handModel = HandModels.Pointing(look.Fur, look.Shirt, yaw: 186).At(-1.85f, 0.95f, -1.9f),
            game.collectingHands = HandModels.Collecting(PlayerSleeve).At(TableModel.Centre),
            new TraderView(game, look).At(0, 0.2f, 0),
            game.textureSwitcher = goods.Switcher,
            game.audioSource = new AudioSource());
    }

    private static Stage StageFor(TraderLook look)
    {
        var size = TableModel.BoardSize;
        var stage = new Stage(look.Backdrop, new Bounds(TableModel.Centre, new Vector3(size.X, 0, size.Y)), pitch: 69);
        stage.Camera.With(new ColliderRaycaster());

        // Where the camera stays if the remote text turns out unreadable.
        CameraSettingParser.Translate(stage.Camera, RemoteConfigs.DefaultTradingGameCameraSettings);
        stage.Shadows.At(TableModel.Centre + new Vector3(0, 0.02f, 0));
        stage.Shadows.Size = size;
        stage.Shadows.Softness = 0.2f;
        return stage;
    }

    /// <summary>Gives a side its buttons and its throw, at the near end of the board (-1) or the far end (1).</summary>
    private static SceneObject Seat(PlayerControllerBase side, int towards, float throwFrom)
    {
        var (x, z) = (TableModel.ButtonPitch, towards * TableModel.ButtonRow);
        var thump = Emitters.Ring(Palette.Gold);
        side.throwEndAreaSize = new Vector3(TableModel.MatSize.X, 0, TableModel.MatSize.Y) * 0.74f;
        side.OnObjectThrown += _ => Speaker.Play(Sounds.Whoosh, 0.5f, Rng.Range(1f, 1.3f));
        side.OnObjectHitSurfaceFirstTime += thrown =>
        {
            thump.Object.Position = thrown.Object.Position with { Y = 0.08f };
            thump.Play();
        };

        // A toy is thrown turned about, so a side that is turned about too lands it facing the player.
        return new SceneObject("Seat")
        {
            side.Turned(0, 180, 0).Scaled(ToyScale),
            (side.denyButton = ActionButtonView.Create(side, ActionLook.Deny).At(-x, ActionButtonView.Height, z)),
            (side.moreButton = ActionButtonView.Create(side, ActionLook.More).At(0, ActionButtonView.Height, z)),
            (side.tradeButton = ActionButtonView.Create(side, ActionLook.Trade).At(x, ActionButtonView.Height, z)),
            (side.throwStartPoint = new SceneObject("Throw start").At(0, ThrowHeight, throwFrom)),
            (side.throwEndPoint = new SceneObject("Throw end").At(0, 0, towards * TableModel.MatRow)),
            thump.Turned(90, 0, 0).Scaled(1.7f),
        };
    }

    private static BoxCollider Holder(PlayerControllerBase side, int towards)
    {
        var box = new BoxCollider(TableModel.MatSize.X, HolderHeight, TableModel.MatSize.Y) { IsTrigger = true };
        return box
            .With(new ToyHolder(side, box))
            .OnLayer(HolderLayer)
            .At(TableModel.Centre + new Vector3(0, HolderHeight / 2, towards * TableModel.MatRow));
    }

    private static SceneObject Surface(Vector3 top, Vector2 size) => new SceneObject("Surface")
    {
        new RigidBody { IsKinematic = true, Friction = FeltFriction },
        new BoxCollider(size.X, 2, size.Y),
    }.At(top - Vector3.Up);

    private static void Conclude(FidgetTradingRemasteredMiniGame game, Stage stage)
    {
        // The inventory has gone, so the board takes the middle of the view.
        var camera = stage.Camera.Object;
        camera.LocalMoveBy(camera.Up * EndingRise, 0.8f).Eased(Ease.InOutSine);
        if (game.IsRejected)
        {
            Speaker.Play(Sounds.Wrong);
        }
        else
        {
            stage.Celebrate();

            // It comes back as one of the pair that sweeps the board.
            game.mainPlayerController.handModel.LocalMoveBy(new Vector3(2, 0, -2), 0.5f).Eased(Ease.InBack);
        }
    }
}
