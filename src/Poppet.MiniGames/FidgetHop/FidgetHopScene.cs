/*
 * Assembles the hopping runner for one visit. Build picks a course, then places the stage, the
 * hand and the painted sign relative to one shared start point, and gives the game its tuning,
 * player and level creator. Creator mostly hands over factories instead of finished objects,
 * because the number of obstacles and bubble areas is only known once LevelCreator lays the road.
 * The tags and colliders set here are what the hand meets on its way.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.FidgetHop;

/// <summary>How the hopping runner looks. Later visits have other skies, longer roads and more spikes.</summary>
public static class FidgetHopScene
{
    private const float Pitch = 31;
    private const float LaneX = 1.2f;

    private static readonly Vector3 Eye = new(0, 11.5f, -12.5f);
    private static readonly Vector3 SignPlace = new(0, Road.Level + 0.06f, -1.5f);

    /// <summary>
    /// Each course names only what differs from the defaults in HopTuning. In the third, the bubble
    /// count is drawn from 4 to 8 and rounded up to even, giving 4, 6 or 8. The tuning objects are
    /// static and shared, so writing to one during play would alter later visits.
    /// </summary>
    private static readonly (HopTuning Tuning, Backdrop Backdrop, Color Paving, Color Kerb)[] Courses =
    [
        (new(), new(Palette.Sky, Palette.Ice, Pattern.Sparkles, 0.4f),
            Palette.Lilac.Lighter(0.35f), Palette.Berry),
        (new() { zPosOfFinishLine = 180, chanceOfCreatingHardObstacle = 50 },
            Backdrops.Sorbet, Palette.Ice, Palette.Ocean),
        (new() { zPosOfFinishLine = 200, chanceOfCreatingHardObstacle = 65, minMaxBubbleCountInArea = new(4, 9) },
            Backdrops.DeepSea, Palette.Blush, Palette.Orchid),
    ];

    public static FidgetHopMiniGame Build(LevelVisit visit)
    {
        var (tuning, backdrop, paving, kerb) = visit.Pick(Courses);
        // With the default numbers this is z = 0 - 5 = -5, while the first bubbles begin at z = 0.
        var start = Vector3.Forward * (tuning.initialZoffset - tuning.handDistanceFromFirstBubble);

        // The whole stage follows the hand, which leaves the camera on it free to shake.
        var stage = RunnerScenery.StageFor(backdrop, Eye, Pitch).At(start);
        var player = HopHandView.Create(stage.Celebrate).At(start);
        var creator = Creator(new Road(paving, kerb));
        var game = new FidgetHopMiniGame { tuning = tuning, player = player, levelCreator = creator };
        var sign = HopObstacles.Sign("HoldToHop", Palette.Berry).At(start + SignPlace).Scaled(0.85f);
        return game.StagedOn(stage).With(
            creator,
            player,
            new CameraFollow { Target = player.hand, camTransform = stage },
            sign);
    }

    private static LevelCreator Creator(Road road)
    {
        Material[] skins = [.. Palette.Rainbow.Select(colour => Materials.Silicone(colour))];
        // Each socket is made from the skin at the same index, so the two arrays must keep the
        // same order and length.
        Material[] sockets = [.. skins.Select(BubbleView.RingOf)];
        var finishGate = new BoxCollider(4 * Road.Width, 30, 1).Tagged(HopTags.FinalStateTrigger);
        var creator = new LevelCreator
        {
            softObstacles = [HopObstacles.Jellies],
            hardObstacles = [HopObstacles.SpikedRoller],
            bubbleAreaTemplate = () => new BubbleArea
            {
                bubbleTemplate = () => NewBubble(skins[0], sockets[0]),
                bubbleMaterials = skins,
                bubbleOutlineMaterials = sockets,
                zOffset = 0.3f,
                rightX = LaneX,
                leftX = -LaneX,
            },
            finishLine = new SceneObject("Finish") { RunnerScenery.FinishLine(), finishGate },
            levelEndPlatform = Platform(),
            road = road,
        };
        // The road, finish line and platform exist once and are attached now; LevelCreator only
        // moves or lays them out later.
        return creator.With(road, creator.finishLine, creator.levelEndPlatform);
    }

    private static BubbleHop NewBubble(Material skin, Material socket)
    {
        var bubble = RunnerScenery.NewBubble<BubbleHop>(skin, socket).Tagged(HopTags.Bubble);

        // The hand is the trigger, and a trigger senses only what is solid.
        bubble.Object.Require<SphereCollider>().IsTrigger = false;
        bubble.particleSystem = Emitters.Sparkle().At(0, 0.4f, 0).Scaled(0.7f);
        bubble.particleSystem.Burst = 8;
        return bubble.With(bubble.particleSystem);
    }

    private static LevelEndPlatform Platform()
    {
        // The resting place is also attached to the platform below, so it travels along when
        // LevelCreator moves the platform to the end of the road.
        var platform = new LevelEndPlatform { targetTransform = new SceneObject("Rest").At(0, 2.6f, 0) };
        return platform.Tagged(HopTags.LevelEndPlatform)
            .With(new BoxCollider(4 * Road.Width, 30, 5), RunnerScenery.WinnersPodium(), platform.targetTransform);
    }
}
