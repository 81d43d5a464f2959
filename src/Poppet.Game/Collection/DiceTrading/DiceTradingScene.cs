/*
 * Builds the stage, the two board areas, the die with its tray and the stakes, and wires them into
 * one mini game. The areas are only placeholders: BubbleFitter replaces them with cells when it
 * starts, so the frames are measured from them here, beforehand. The sounds and the burst hang on
 * the die's events, while DiceGameController finds the die and the boards on the object that it
 * shares with them.
 */
using Poppet.Game.Collection.KeyboardTrading;
using Poppet.Game.Collection.Toys;
using Poppet.Game.Collection.Trading.Scenery;
using Poppet.Game.Levels;

namespace Poppet.Game.Collection.DiceTrading;

/// <summary>How the dice game looks: the player's board in front, the enemy's and the dice tray behind it.</summary>
public static class DiceTradingScene
{
    /// <summary>
    /// Must equal the SizeX of BubbleFitter, as each strip has this many holes and each frame is
    /// drawn for a board this many units wide.
    /// </summary>
    private const int Columns = 5;
    private const float Floor = -0.45f;
    /// <summary>
    /// The strip is drawn 5.25 wide with its holes 1 apart, then shrunk to one unit. On the
    /// player's board it is stretched to 5.4 * 1.05 = 5.67, which puts the holes 1.08 apart, just
    /// as the cells are.
    /// </summary>
    private const float StripWidth = Columns * BubbleFitter.RowWidening;

    private static readonly Vector3 TrayPlace = new(2.3f, Floor, 3.45f);
    /// <summary>
    /// Holds both frames and the tray with a little to spare: the player's frame ends at z = -2.35
    /// - 3.08 = -5.43. A board that is moved or enlarged may need wider bounds.
    /// </summary>
    private static readonly Bounds Subject = Bounds.Between(new Vector3(-4.7f, Floor, -5.6f), new Vector3(4.7f, 0, 5.9f));
    private static readonly Rect Viewport = new(0, 0.1f, 1, 0.63f);

    private static readonly Color[] RowColours =
        [Palette.Orchid, Palette.Sky, Palette.Leaf, Palette.Tangerine, Palette.Berry];

    /// <summary>One unit wide, since the board stretches it over a row.</summary>
    private static Mesh Strip => field ??= Solid
        .Flat(Outline.Rectangle(StripWidth, 1)
            - Outline.Union(Enumerable.Range(0, Columns).Select(i => BubbleSkin.Hole.At(i - Columns / 2, 0))))
        .LaidFlat()
        .Shaded(_ => 0.09f)
        .Scaled(1 / StripWidth, 1, 1)
        .At(0, BubbleFitter.RowDrop - 0.01f, 0)
        .ToMesh();

    private static Mesh Frame => field ??= Solid
        .Extrude(Outline.Rectangle(5.9f, 5.7f, 0.7f) - Outline.Rectangle(5.15f, 4.95f, 0.33f), 0.8f, 0.17f)
        .LaidFlat()
        .At(0, -0.16f, 0)
        .ToMesh();

    public static FidgetDiceTradingMiniGame Build(LevelVisit visit)
    {
        var stage = new Stage(Backdrops.Tabletop, Subject, pitch: 68);
        stage.Frame(Subject, Viewport).Shadows.Softness = 0.25f;
        var burst = stage.Spawn(new PopBurst());
        // BubbleFitter looks for "Player" in this name to tell whose cells it makes, so the word
        // must stay here and out of the enemy's.
        var playerArea = new SceneObject("Player board").At(0, 0, -2.35f).Scaled(5.4f);
        var enemyArea = new SceneObject("Enemy board").At(-2.25f, 0, 3.45f).Scaled(3.65f);
        var boards = new BubbleFitter
        {
            CellTemplate = () => Cell(burst),
            RowTemplate = () => new MeshRenderer(Strip, Materials.Matte()),
            Hand = HandModels.Pointing(Palette.Caramel, Palette.Coral, yaw: 110).At(-3.3f, 0.9f, 5.65f),
            BubbleOutlineMaterial = Materials.Silicone(Palette.Lemon),
            BubbleDisableOutlineMaterial = Materials.Silicone(Palette.Plum),
            BubbleMaterials = [.. RowColours.Select(colour => Materials.Silicone(colour))],
            Containers = [playerArea, enemyArea],
        };
        // Raised by half its size, the die starts with its underside on the tray's floor.
        var dice = new DiceController
        {
            Dice = DieModel.Die().At(TrayPlace + Vector3.Up * DieModel.Size / 2).Turned(-90, 20, 0),
            Force = new Vector3(0, 300, 0),
            Torque = new Vector3(260, 120, 260),
        };
        // Must go on the same object as the boards and the die, because it looks both up there
        // when it starts.
        var turns = new DiceGameController();
        var key = KeycapModel.Create(DiceGameController.RollKey).At(TrayPlace + new Vector3(1.6f, 1.1f, -1.9f));
        dice.OnDiceThrown += () => Speaker.Play(Sounds.Whoosh, 0.5f);
        dice.OnDiceRolled += _ => burst.PlayAt(dice.Dice.Position + Vector3.Up, Palette.Gold);
        dice.OnDiceRolled += _ => Speaker.Play(Sounds.Tick);

        var game = new FidgetDiceTradingMiniGame { bubbleFitter = boards };
        return game.StagedOn(stage).With(
            new SceneObject("Dice game") { boards, dice, turns },
            new SceneObject("Table") { new BoxCollider(300, 2, 300) }.At(0, Floor - 1, 0),
            FrameAround(playerArea, Palette.White),
            FrameAround(enemyArea, Palette.Grape),
            playerArea,
            enemyArea,
            boards.Hand,
            dice.Dice.With(new DieClatter()),
            DieModel.Tray().At(TrayPlace),
            key.With(new RollPrompt(turns)),
            Stakes());
    }

    public static BaseMiniGameUI<FidgetDiceTradingMiniGame> Panel() => new() { localizedKey = "DiceKeys" };

    /// <summary>
    /// Scales a frame drawn for five units to the area: 5.4 / 5 = 1.08 for the player. The opening
    /// is then 5.56 wide, a little less than the 5.67 of the strips, so the rim covers their ends.
    /// </summary>
    private static Model FrameAround(SceneObject area, Color colour) =>
        new Model(Frame, Materials.Silicone(colour), "Frame").At(area.LocalPosition).Scaled(area.LocalScale / Columns);

    /// <summary>
    /// Makes a new cell at each call, as a board needs one for every place; all of them share one
    /// burst.
    /// </summary>
    private static Cell Cell(PopBurst burst)
    {
        var bubble = BubbleView.Create<Bubble>(Palette.White);
        BubbleView.BurstOnPop(bubble, burst);
        return new Cell { Bubble = bubble }.With(bubble);
    }

    /// <summary>The toys that are played for, which land on either side of the player's board.</summary>
    private static TradeController Stakes()
    {
        var stakes = new TradeController
        {
            AutoPlay = true,
            AutoPlayTime = 0.25f,
            PlayerFidgets = Squishies(SquishyShapes.Frog, SquishyShapes.Doughnut),
            EnemyFidgets = Squishies(SquishyShapes.Peach, SquishyShapes.Octopus),
            SpawnPoints =
            [
                new SceneObject("Player throw").At(-3.95f, 3, -9),
                new SceneObject("Enemy throw").At(3.95f, 3, -9),
            ],
        };
        // The controller holds the points only in an array, so they are put into the scene here as
        // well.
        return stakes.With(new SceneObject("Spawn points") { stakes.SpawnPoints });
    }

    /// <summary>All are thrown with one force, so the lighter one lands further away.</summary>
    private static Func<RigidBody>[] Squishies(SquishyShape far, SquishyShape near) =>
        [() => Squishy(far, mass: 0.075f), () => Squishy(near, mass: 0.105f)];

    /// <summary>
    /// Under an equal force, a mass of 0.075 speeds up 1.4 times as much as one of 0.105. The high
    /// friction and angular drag keep the toy from sliding and rolling on after it lands.
    /// </summary>
    private static RigidBody Squishy(SquishyShape shape, float mass)
    {
        var body = SquishFidgetView.Create(shape).Scaled(0.66f).Object.Require<RigidBody>();
        (body.Mass, body.Friction, body.AngularDrag) = (mass, 2, 40);
        return body;
    }

    /// <summary>Knocks when the die lands.</summary>
    private sealed class DieClatter : Component, IContactListener
    {
        /// <summary>
        /// Answers each new contact, so a die that bounces knocks more than once.
        /// </summary>
        void IContactListener.OnContactEnter(Collider other) => Speaker.Play(Rng.Pick(Sounds.HardDrops), 0.6f);
    }

    /// <summary>Shows the roll key, beating, while it is the player's turn to roll.</summary>
    private sealed class RollPrompt(DiceGameController turns) : Component
    {
        private const float Rate = 6;

        private float shown;

        protected override void Update()
        {
            var target = turns.CurrentTurn == DiceGameController.Turn.Player ? 1 : 0;
            // The key grows or shrinks fully in a sixth of a second. It goes as soon as the roll
            // begins, since the turn is then WaitingPlayer.
            shown = Scalar.MoveTowards(shown, target, Rate * Clock.DeltaTime);
            // Beats between 1.03 and 1.17 of full size, about once a second. At zero the key is
            // invisible, but this component still runs and can bring it back.
            Object.Scaled(shown * (1.1f + 0.07f * MathF.Sin(Rate * Clock.Time)));
        }
    }
}
