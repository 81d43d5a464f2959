using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.Game.Tests.Flow;

/// <summary>The smallest level: a tap on the right wins it and a tap on the left loses it, half a second later.</summary>
internal sealed class TwoDoorsLevel : BaseMiniGame
{
    public const int RewardId = 504;
    public const float Delay = 0.5f;

    public static readonly Vector2 WinningDoor = new(900, 900);
    public static readonly Vector2 LosingDoor = new(200, 900);

    public static IReadOnlyList<MiniGameInfo> Table { get; } =
    [
        .. new[] { 2, 25, 401, 900, RewardId }
            .Select(id => new MiniGameInfo(id, $"Doors {id}", visit => Build(id, visit), Panel)),
    ];

    public LevelVisit Visit { get; private init; }

    public string? Ending { get; private set; }

    public override void RetryMiniGame() => Ending = "retried";

    public override void SkipMiniGame() => Ending = "skipped";

    protected override void OnMiniGamePrepare() => ShowTutorial(TutorialType.Tap, Vector3.Zero);

    protected override void OnMiniGameStart() => HideTutorial();

    // It does not ask whether it is active, so that every test also shows that a level ends only once.
    protected override void Update()
    {
        if (!InputHandler.GetMouseButtonUp())
        {
            return;
        }

        if (Pointer.Position == WinningDoor)
        {
            GainGamePoints(5);
            FinishMiniGame(Delay);
        }
        else if (Pointer.Position == LosingDoor)
        {
            FailMiniGame(Delay);
        }
    }

    private static TwoDoorsLevel Build(int id, LevelVisit visit)
    {
        var level = new TwoDoorsLevel
        {
            Visit = visit,
            miniGameType = id == RewardId ? MiniGameType.ChestRoom : MiniGameType.Regular,
        };
        return level.With(level.miniGameCamera = new Camera().At(0, 0, -10));
    }

    private static BaseMiniGameUI Panel() =>
        new BaseMiniGameUI<TwoDoorsLevel> { gameInfoText = "Pick a door" }.With(Theme.Button("Knock").At(0, -500));
}
