/*
 * Checks that WorkGang.Run does each part exactly once and returns only when the parts are done,
 * and that one gang stays usable after a failure.
 */
namespace Poppet.Engine.Tests.Hosting;

public sealed class WorkGangTests
{
    [Fact]
    public void Every_part_is_done_once_however_many_and_a_failure_reaches_the_caller()
    {
        var gang = new WorkGang(threads: 3);

        // Runs of other sizes follow one another, while threads woken for earlier runs may still be arriving.
        for (var run = 0; run < 300; run++)
        {
            // Sizes go from 1 to 9, so three threads meet both fewer and more parts than
            // themselves.
            var done = new int[1 + (run % 9)];
            gang.Run(done.Length, part => Interlocked.Increment(ref done[part]));
            Assert.All(done, times => Assert.Equal(1, times));
        }

        // Assert.Throws wants this exact type, so a wrapping AggregateException would fail.
        var failure = Assert.Throws<InvalidOperationException>(() => gang.Run(4, part =>
        {
            if (part == 2)
            {
                throw new InvalidOperationException("part 2");
            }
        }));
        Assert.Equal("part 2", failure.Message);

        var again = 0;
        gang.Run(2, _ => Interlocked.Increment(ref again));
        Assert.Equal(2, again);
    }
}
