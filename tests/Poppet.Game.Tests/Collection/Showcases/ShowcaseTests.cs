/*
 * Opens the collection on a given tab and plays with the shown toy as a finger would: popping
 * bubbles, squeezing a squishy or flicking a spinner. The tests watch the open stage for its hint,
 * its sounds and the event that marks a finished turn. One test follows a finished turn further,
 * through adverts and back to the grid, under different remote settings. Visit must come first,
 * since the other helpers read the open stage.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Players;
using Poppet.Players.Levels;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Tests.Collection.Showcases;

public sealed class ShowcaseTests
{
    /// <summary>
    /// The order must follow the numeric values of FidgetType, which is used as the index.
    /// </summary>
    private static readonly string[] Tabs = ["Pop-its", "Squishies", "Spinners"];

    [Fact]
    public void A_cleared_pop_it_springs_back_for_another_go()
    {
        using var game = Visit("Pop-its");
        var toy = (BubbleFidget)game.Showcase.OpenStage!.Toy!;
        Assert.True(ShowsHint(game));

        game.PopAll(toy.Bubbles);
        // The last pop takes time to finish, so the hint is checked only after the toy reports 100
        // percent.
        game.Until("the last pop", () => toy.PoppedPercentage == 100);
        Assert.False(ShowsHint(game));

        game.Pass(1.2f);
        Assert.All(toy.Bubbles, bubble => Assert.Equal(Bubble.BubbleStatus.Ready, bubble.Status));
        Assert.Equal(0, toy.PoppedPercentage);
        Assert.Equal(1, game.Showcase.OpenStage.fidgetPivot.Up.Y, 0.0001f);
        Assert.False(game.Level.IsActive);
    }

    [Fact]
    public void A_squishy_dents_and_sounds_under_the_finger_and_swells_back()
    {
        using var game = Visit("Squishies");
        ((SquishFidget)game.Showcase.OpenStage!.Toy!).OnFirtTouchToSlime += () => Assert.Fail("It was put away.");

        // The second toy shares the first one's sound and input, both of which the first has used.
        foreach (var id in new[] { "squishy-chick", "squishy-peach" })
        {
            game.Tap(id);
            game.Step(2);
            var mesh = game.Showcase.OpenStage!.Toy!.Object.GetInChildren<MeshRenderer>()!.Mesh;
            // The highest vertex is picked before the press, and its index is kept so that the
            // same vertex is compared when dented and when swollen back.
            var (top, rest) = mesh.Vertices.ToArray().Index().MaxBy(vertex => vertex.Item.Position.Y);
            Assert.True(ShowsHint(game));

            game.Press(game.ShownToyPoint);
            game.Pass(1);
            Assert.InRange(Vector3.Distance(rest.Position, mesh.Vertices[top].Position), 1, 4);
            Assert.Equal((true, false), (IsHeard(game, Sounds.Squish), ShowsHint(game)));

            game.Release();
            // The hint must still be hidden 5.8 seconds after release and show within the next
            // 0.4, which puts its return at about six seconds.
            game.Pass(5.8f);
            Assert.InRange(Vector3.Distance(rest.Position, mesh.Vertices[top].Position), 0, 0.01f);
            Assert.Equal((false, false), (IsHeard(game, Sounds.Squish), ShowsHint(game)));
            game.Until("the hint", () => ShowsHint(game), withinSeconds: 0.4f);
        }
    }

    [Fact]
    public void Five_seconds_of_contact_in_all_complete_a_squish_when_the_finger_lifts()
    {
        using var game = Visit("Squishies");
        var turns = 0;
        game.Showcase.OpenStage!.OnAutoFinish += () => turns++;

        // Contact adds up across presses: 3 seconds are too few, 3 + 2.1 pass five and finish a
        // turn. The sum then starts afresh, so another 3 seconds finish nothing.
        foreach (var (seconds, turnsAfter) in new[] { (3f, 0), (2.1f, 1), (3f, 1) })
        {
            game.Press(game.ShownToyPoint);
            game.Pass(seconds);
            game.Release();
            Assert.Equal(turnsAfter, turns);
        }
    }

    [Theory]
    [InlineData("popit-heart", false, false, "reset_turn/bubble_fidget_showcase")]
    [InlineData("popit-heart", false, true, "reset_turn/bubble_fidget_showcase")]
    [InlineData("squishy-peach", false, false, "squish_completed/squish_fidget_showcase")]
    [InlineData("squishy-peach", true, true, "squish_completed/squish_fidget_showcase")]
    [InlineData("spinner-trio", false, false, "spinning_completed/spinner_fidget_showcase")]
    [InlineData("spinner-trio", false, true, "spinning_completed/spinner_fidget_showcase")]
    public void A_turn_brings_an_advert_and_only_auto_close_then_leads_back_to_the_grid(
        string id, bool isPermanent, bool autoClose, string advert)
    {
        // With no cooldown, one interstitial cannot hold back the next, so the whole sequence
        // shows.
        using var game = TestGame.Start("2", remote: new
        {
            FidgetTradingCollectionInventory = isPermanent,
            AutoCloseFidgetCollectionShowcase = autoClose,
            InterstitialCooldown = 0,
        });
        List<string> adverts = [];
        MarketingSDK.Ads!.OnInterstitialShowed += (_, _, origin, screen) => adverts.Add($"{origin}/{screen}");
        game.OpenCollection(Tabs[(int)game.Fidget(id).FidgetType], id);
        game.Step(2);
        Assert.Equal(!isPermanent && !autoClose, game.CanTap("Back"));

        game.PlayWithShownToy();
        game.Until("the advert", () => game.ShowsInterstitial, withinSeconds: 15);
        // Play goes on for five more seconds past the first advert, so that one brought by closing
        // the showcase is recorded too.
        var end = Clock.Time + 5;
        game.PastAdvertsUntil("the adverts to end", () => Clock.Time > end);

        // A permanent inventory wins over auto-close, as the row with both set shows.
        var staysOpen = isPermanent || !autoClose;
        Assert.Equal((staysOpen, isPermanent || autoClose), (game.Showcase.IsShown, game.CanTap(id)));
        // Order matters here: the permanent panel shows an advert on opening, before the turn's
        // own, while auto-close adds one after it.
        Assert.Equal(
            isPermanent ? ["show_fidget_collection/fidget_collection_panel", advert]
            : autoClose ? [advert, "hide_fidget_showcase/fidget_collection_panel"]
            : [advert],
            adverts);
    }

    /// <summary>
    /// Off-centre flicks turn like a wheel: the same upward movement spins one way at 150 and the
    /// other at -150. A pause of 3 frames keeps the spin and one of 20 loses it, while a movement
    /// of 0.1 is too small to count.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 0, 15)]
    [InlineData(0, -100, 0, 0, -15)]
    [InlineData(150, 0, 100, 0, 15)]
    [InlineData(-150, 0, 100, 0, -15)]
    [InlineData(-150, 0, -100, 0, 15)]
    [InlineData(0, 100, 0, 3, 15)]
    [InlineData(0, 100, 0, 20, 0)]
    [InlineData(0, 0.1f, 0, 0, 0)]
    public void A_flick_spins_by_its_last_movement_and_its_side(
        float x, float dx, float dy, int framesStill, float anticlockwise)
    {
        using var game = Visit("Spinners");
        var spinner = (SpinnerFidget)game.Showcase.OpenStage!.Toy!;

        Flick(game, new Vector2(x, 0), new Vector2(dx, dy), framesStill);
        // The angle is read one step apart, so the expected 15 is degrees per frame.
        var before = spinner.spinnerPart.LocalEulerAngles.Y;
        game.Step();

        Assert.Equal(anticlockwise, Scalar.DeltaAngle(spinner.spinnerPart.LocalEulerAngles.Y, before), 0.3f);
        Assert.Equal(anticlockwise != 0, IsHeard(game, Sounds.Whirr));
    }

    [Fact]
    public void A_flick_that_slows_down_before_the_button_comes_up_still_spins()
    {
        using var game = Visit("Spinners");
        game.Press(game.ShownToyPoint);
        // The movements shrink to 4 pixels just before release, yet the speed must stay near that
        // of a full flick.
        foreach (var pixels in new[] { 100, 60, 20, 4 })
        {
            game.MoveTo(game.Finger + new Vector2(pixels, 0), seconds: 0.01f);
        }

        game.Release();

        Assert.InRange(((SpinnerFidget)game.Showcase.OpenStage!.Toy!).SpeedMultiplier, 10, 15);
    }

    [Fact]
    public void Flicks_add_up_to_the_top_speed_and_only_such_a_spin_completes_a_turn()
    {
        using var game = Visit("Spinners");
        var spinner = (SpinnerFidget)game.Showcase.OpenStage!.Toy!;
        var turns = 0;
        game.Showcase.OpenStage!.OnAutoFinish += () => turns++;
        var step = new Vector2(100, 0);

        Flick(game, default, step);
        game.Until("the spin's end", () => !spinner.IsSpinning, withinSeconds: 5.7f);
        Assert.Equal(0, turns);

        Flick(game, default, step);
        Flick(game, default, step);
        // Two quick flicks add up to about 30, double the 15 of one. The third must end at the
        // maximum speed rather than go past it.
        Assert.Equal(15 * 2.02f, spinner.SpeedMultiplier, 0.5f);
        Flick(game, default, step);
        Assert.Equal(spinner.Variables.maxRotSpeed, spinner.SpeedMultiplier, 0.1f);
        // A finished turn can bring up an advert, so the wait has to get past those as well.
        game.PastAdvertsUntil("the turn", () => turns == 1, withinSeconds: 15);
    }

    [Fact]
    public void A_resting_finger_stops_a_spinner_and_the_hint_comes_back_later()
    {
        using var game = Visit("Spinners");
        var spinner = (SpinnerFidget)game.Showcase.OpenStage!.Toy!;
        Flick(game, default, new Vector2(100, 0));

        game.Press(game.ShownToyPoint);
        game.Pass(0.2f);
        game.Release();
        // Nine seconds after release the hint is still hidden; it must appear within the following
        // 1.2.
        game.Pass(9);

        Assert.False(spinner.IsSpinning || IsHeard(game, Sounds.Whirr) || ShowsHint(game));
        game.Until("the hint", () => ShowsHint(game), withinSeconds: 1.2f);
    }

    private static TestGame Visit(string tab)
    {
        var game = TestGame.Start("2");
        game.OpenCollection(tab);
        game.Step(2);
        return game;
    }

    /// <summary>
    /// The offset is from the toy's shown point and the step from the finger. Any still frames fall
    /// between the movement and the release, where they weaken the flick.
    /// </summary>
    private static void Flick(TestGame game, Vector2 offset, Vector2 step, int framesStill = 0)
    {
        game.Press(game.ShownToyPoint + offset);
        game.MoveTo(game.Finger + step);
        game.Step(framesStill);
        game.Release();
    }

    private static bool ShowsHint(TestGame game) => game.Showcase.OpenStage!.tutorialWidget.ActiveInHierarchy;

    /// <summary>
    /// A voice that is still playing at zero volume counts as silent.
    /// </summary>
    private static bool IsHeard(TestGame game, AudioClip clip) =>
        game.Host.Audio.Played.Any(voice => voice.Clip == clip && voice is { IsStopped: false, Volume: > 0 });
}
