using Poppet.Utilities.Widgets;

namespace Poppet.Utilities.Tests.Widgets;

public class EmojiFeedbackTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_test_keys_work_only_when_debugging(bool isDebug)
    {
        using var world = new TestWorld(folder => new HeadlessHost(folder) { IsDebug = isDebug });
        var faces = World.Add(WidgetKit.EmojiFeedback());

        world.Type(Key.L);

        Assert.Equal(isDebug, faces.emitter.IsPlaying);
        Assert.Equal(isDebug, faces.negativeEmojis.Any(face => face.Texture == faces.emitter.Material.Texture));
    }
}
