/*
 * Checks how a comma-separated level order is read, repeated and counted. Only ids 2, 101 and 900
 * are accepted, and only 900 has a special visual.
 */
using Poppet.Game.Levels;

namespace Poppet.Game.Tests.Levels;

public sealed class LevelSequenceTests
{
    private static readonly SpecialLevelData Visuals = new() { levelInfos = [new(900, Pictures.Star, null)] };

    /// <summary>
    /// An asterisk stands for a special entry. An unknown id such as 7 is dropped without an error,
    /// whereas "2:x" stays in the order as a plain level because it has no visual.
    /// </summary>
    [Theory]
    [InlineData(" 101, 900:x , abc,2", "101 900* 2 101 900*", "Couldn't parse level id")]
    [InlineData("7:x,900:,+2", "900* 2 900* 2 900*", null)]
    [InlineData("900:x:y,2,", "900 2 900 2 900", "Couldn't parse level id")]
    [InlineData("2:x", "2 2 2 2 2", "Couldn't find special level visual")]
    public void An_order_repeats_its_accepted_entries(string order, string firstFive, string? error)
    {
        using var world = new TestWorld();
        var levels = Read(order);
        var played = Enumerable.Range(0, 5).Select(i => $"{levels.IdAt(i)}{(levels.SpecialAt(i) is null ? "" : "*")}");
        Assert.Equal(firstFive, string.Join(' ', played));
        Assert.Equal(error, world.Errors.SingleOrDefault());
    }

    /// <summary>
    /// Level 2 stands at indices 0, 2, 3 and 5, so index 6 has four before it.
    /// </summary>
    [Fact]
    public void Occurrences_are_counted_across_laps() =>
        Assert.Equal([0, 1, 1, 2, 3, 3, 4], Enumerable.Range(0, 7).Select(i => Read("2,101,2").CountBefore(i, 2)));

    private static LevelSequence Read(string order) => new(order, id => id is 2 or 101 or 900, Visuals);
}
