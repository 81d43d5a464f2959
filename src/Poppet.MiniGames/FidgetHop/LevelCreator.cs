/*
 * Lays out the whole road along z, with currentZ as the cursor that each step reads and pushes
 * forward. Initialize runs CreateLevel for the groups, obstacles and finish line, then
 * CreateLevelEnd for the final bubbles and platform, and lastly the road surface. The templates
 * and scene objects must be assigned before that call. Bubbles are appended as they are made, so
 * the list follows the road only while this order is kept.
 */
using Poppet.Game.Flow;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.FidgetHop;

/// <summary>Makes up the road: bubbles and obstacles in turn, the finish line, paired bubbles and the platform.</summary>
public sealed class LevelCreator : Component
{
    /// <summary>
    /// HopObstacles lowers its models by the same 0.5 to stand them on the paving, so the two
    /// values must change together.
    /// </summary>
    private const float ObstacleHeight = 0.5f;
    private const float GapAfterFinishLine = 2;
    private const float RoadOverhang = 50;

    public IReadOnlyList<Func<SceneObject>> softObstacles = [];
    public IReadOnlyList<Func<SceneObject>> hardObstacles = [];
    public Func<BubbleArea> bubbleAreaTemplate = null!;
    public SceneObject finishLine = null!;
    public LevelEndPlatform levelEndPlatform = null!;
    public Road road = null!;

    private readonly List<BubbleHop> bubbles = [];
    private HopTuning tuning = null!;
    private float currentZ;

    /// <summary>Every bubble, in the order of the road.</summary>
    public IReadOnlyList<BubbleHop> Bubbles => bubbles;

    public void Initialize(HopTuning tuning, Camera camera, GameData gameData)
    {
        this.tuning = tuning;
        currentZ = tuning.initialZoffset;
        CreateLevel(new CoinPayout(gameData, camera, tuning.coinScale, tuning.coinCountOnBubblePop));

        var finalPayout = new CoinPayout(gameData, camera, tuning.coinScaleFinal, tuning.coinCountOnBubblePopFinal);
        CreateLevelEnd(tuning.giveCoinAtFinalStage ? finalPayout : null);
        // The surface comes last because its length depends on where the cursor ended up.
        road.LayAlong(new Spline(Vector3.Back * RoadOverhang, Vector3.Forward * (currentZ + RoadOverhang)));
    }

    private void CreateLevel(CoinPayout payout)
    {
        // An obstacle is only made where another group will follow: the road never ends on one.
        var obstacleLength = tuning.obstacleZ + tuning.gapBetweenSections;
        CreateBubbleGroup(payout);
        // By default an obstacle takes 1 + 6.5 = 7.5, so one is made only while the cursor is
        // below 142.5 and the next group starts before 150. Only the start is tested; a group may
        // reach past that point.
        while (currentZ + obstacleLength < tuning.zPosOfFinishLine)
        {
            var isHard = Rng.Range(0, 100) <= tuning.chanceOfCreatingHardObstacle;
            var obstacle = Rng.Pick(isHard ? hardObstacles : softObstacles)();
            Object.Add(obstacle.At(0, ObstacleHeight, currentZ).Turned(0, 180, 0));
            currentZ += obstacleLength;
            CreateBubbleGroup(payout);
        }

        finishLine.At(0, 0, currentZ - tuning.gapBetweenSections / 2);
        currentZ += GapAfterFinishLine;
    }

    private void CreateBubbleGroup(CoinPayout payout)
    {
        // The default range of 6 to 11 draws 6 to 10, and rounding odd counts up below leaves 6, 8
        // or 10.
        var count = Rng.Range((int)tuning.minMaxBubbleCountInArea.X, (int)tuning.minMaxBubbleCountInArea.Y);
        var area = NewArea();
        currentZ = area.CreateBubbleArea(count + count % 2, currentZ, tuning, payout);
        bubbles.AddRange(area.CreatedBubbles);
    }

    /// <summary>
    /// A null payout means that the final bubbles give no coins.
    /// </summary>
    private void CreateLevelEnd(CoinPayout? payout)
    {
        var area = NewArea();
        currentZ = area.CreateLevelEndBubbleArea(
            tuning.levelEndBubbleCountInOneSegment, tuning.levelEndSegmentCount, currentZ, payout);
        bubbles.AddRange(area.CreatedBubbles);
        levelEndPlatform.Object.Position = Vector3.Forward * (currentZ + tuning.gapBetweenSections);
    }

    private BubbleArea NewArea() => Object.Spawn(bubbleAreaTemplate().At(0, 0, currentZ));
}
