/*
 * Drives the debug panel through simulated taps and checks both what it shows and what it writes
 * back to an Options object. Each test starts with the panel open, as the constructor has pressed
 * F1. Options mixes members that the panel can edit with some that it must leave out.
 */
using System.ComponentModel;
using Poppet.Utilities.Debugging;

namespace Poppet.Utilities.Tests.Debugging;

public sealed class DebugPanelTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Options options = new();

    public DebugPanelTests()
    {
        World.Add(new DebugPanel());
        DebugMenu.Add(options);
        // Subscribed before F1 is typed, so that the opening itself already stops the clock.
        DebugMenu.VisibilityChanged += isVisible => Clock.TimeScale = isVisible ? 0 : 1;
        world.Type(Key.F1);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_panel_holds_the_game_until_it_is_closed_and_lists_only_what_it_can_edit()
    {
        Assert.True(Modal.IsOpen);
        Assert.Equal(0, Clock.TimeScale);
        // Place has a type that the panel cannot edit, Score has no setter and AddLives needs an
        // argument, so these three are missing.
        Assert.Equal(["IsFast", "Lives", "Speed", "Hour", "AddLife"], DebugMenu.Options.Select(option => option.Name));
        Assert.True(world.Shows("Cheats"));

        world.Tap("Close");
        world.Step();

        Assert.False(Modal.IsOpen);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void Switches_and_buttons_act_at_once_and_the_values_follow()
    {
        world.Tap("IsFast");
        world.Tap("AddLife");

        Assert.True(options.IsFast);
        Assert.True(world.Shows("42"));
    }

    /// <summary>
    /// In the first row -12 loses its 2 and gains a 5, giving -15. In the last row OK refuses 1.5
    /// for an integer and the keypad stays open, so Cancel is still there to tap.
    /// </summary>
    [Theory]
    [InlineData("Lives", "- 1 2 Delete 5 OK", "-15")]
    [InlineData("Speed", ". 2 5 OK", "0.25")]
    [InlineData("Hour", "0 9 3 0 OK", "0930")]
    [InlineData("Lives", "OK", "41")]
    [InlineData("Lives", "7 Cancel", "41")]
    [InlineData("Lives", "1 . 5 OK Cancel", "41")]
    public void The_keypad_sets_only_a_confirmed_value_of_the_right_kind(string name, string keys, string expected)
    {
        world.Tap(name);
        foreach (var key in keys.Split(' '))
        {
            world.Tap(key);
        }

        Assert.Equal(expected, DebugMenu.Options.OfType<DebugValue>().Single(option => option.Name == name).Text);
        Assert.True(world.Shows(expected));
    }

    private sealed class Options
    {
        public bool IsFast { get; set; }

        [Category("Cheats")]
        public int Lives { get; set; } = 41;

        public float Speed { get; set; } = 1.5f;

        /// <summary>
        /// Held as text, so the leading zero of 0930 survives.
        /// </summary>
        public string Hour { get; set; } = "0800";

        public Vector3 Place { get; set; }

        public int Score => Lives;

        [Category("Cheats")]
        public void AddLife() => AddLives(1);

        public void AddLives(int count) => Lives += count;
    }
}
