using Poppet.Game.Levels;
using Poppet.Game.Screens;

namespace Poppet.Game.Tests.Screens;

public sealed class TutorialHandlerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TutorialHandler handler = World.Add(new Canvas()).Add(TutorialHandlerView.Build());

    private static SceneObject[] Hands =>
        [.. World.FindAll<Image>().Select(image => image.Object).Where(obj => obj.Name == "Hand")];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_gesture_replaces_the_last_and_moves_one_hand()
    {
        foreach (var gesture in Enum.GetValues<TutorialType>().Where(type => type != TutorialType.None))
        {
            handler.ShowTutorialAnimation(gesture, new Vector2(0.25f, 0.5f), 1, 0);
            var hand = Assert.Single(Hands);
            var start = hand.LocalToWorld;

            world.Pass(0.5f);

            Assert.NotEqual(start, hand.LocalToWorld);
        }

        Assert.Equal(0, Vector2.Distance(new Vector2(270, 960), handler.Container.ScreenCenter), 0.1f);
        handler.ShowTutorialAnimation(TutorialType.None, 1, 0);
        Assert.Empty(Hands);
        Assert.False(handler.IsPlaying);
    }

    [Fact]
    public void A_timed_hand_leaves_in_real_time()
    {
        Clock.TimeScale = 0;
        handler.ShowTutorialAnimation(TutorialType.Tap, 1, duration: 2);

        world.Pass(1.9f);
        Assert.True(handler.IsPlaying);

        world.Pass(0.2f);
        Assert.Empty(Hands);
    }
}
