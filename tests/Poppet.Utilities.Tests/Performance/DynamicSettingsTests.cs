/*
 * Checks that a performance test reports its verdict once measured, and recalls it for the same
 * minimum rate.
 */
using Poppet.Utilities.Performance;

namespace Poppet.Utilities.Tests.Performance;

public sealed class DynamicSettingsTests
{
    [Theory]
    [InlineData(40, true)]
    [InlineData(70, false)]
    public void A_verdict_is_remembered_for_the_rate_that_it_was_measured_against(int minimum, bool passes)
    {
        using var world = new TestWorld();
        var verdicts = new List<bool>();
        var settings = World.Add(new DynamicSettings());
        settings.OnTestFinished += verdicts.Add;

        settings.Initialize(minimum, testDuration: 1);
        settings.StartTest();
        world.Pass(3);
        Assert.Equal([passes], verdicts);

        // Another minimum in between must not erase the verdict: the second StartTest reports at
        // once, without any time passing.
        settings.Initialize(minimum + 1, 0);
        settings.Initialize(minimum, 0);
        settings.StartTest();
        Assert.Equal([passes, passes], verdicts);
        Assert.False(settings.IsTestActive);
    }
}
