/*
 * Checks how SessionHelper counts sessions from stored preferences and measures their length on a
 * clock that the test moves by hand.
 */
namespace Zorvane.Analytics.Tests;

public sealed class SessionTests
{
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 7, 7)]
    [InlineData(3, 7, 4)]
    public void A_start_counts_on_from_the_sessions_or_else_from_the_launches(int sessions, int launches, int expected)
    {
        using var world = new TestWorld();
        Prefs.SetInt("METRICOVE_SESSIONCOUNT", sessions);
        Prefs.SetInt("METRICOVE_LAUNCHCOUNT", launches);

        // The stored count wins when it isn't zero: 3 sessions and 7 launches give 4, while 0 and
        // 7 give 7.
        Assert.Equal(expected, new SessionHelper().SessionCount);
    }

    // Each step lets seconds pass, then reports a pause (p), a resume (r), or reads the length (l).
    [Theory]
    [InlineData("30p 20r 50l", 80, 0)]
    [InlineData("30p 60r", 30, 0)]
    [InlineData("5p 10r 5p 61r 7l", 7, 1)]
    [InlineData("0p 40p 40r 3r", 3, 1)]
    [InlineData("0p 10l 100r", 100, 0)]
    [InlineData("-30l", 0, 0)]
    public void A_session_leaves_out_short_pauses_and_ends_at_a_long_one(string steps, double length, int renewals)
    {
        using var world = new TestWorld();
        var session = new SessionHelper();
        var raised = 0;
        session.OnNewSession += () => raised++;

        foreach (var step in steps.Split(' '))
        {
            // In "0p 40p 40r 3r" the second pause doesn't restart the first, so 80 seconds end the
            // session and 3 remain. In "0p 10l 100r" reading the length ends the pause, so the
            // next 100 seconds count.
            world.Host.Now += TimeSpan.FromSeconds(int.Parse(step[..^1]));
            if (step.EndsWith('l'))
            {
                _ = session.SessionLength;
            }
            else
            {
                session.OnPause(step.EndsWith('p'));
            }
        }

        Assert.Equal((length, renewals, renewals), (session.SessionLength, raised, session.SessionCount));
    }
}
