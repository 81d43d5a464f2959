/*
 * Checks the pictures and buttons of the theme in a test world, which collects logged errors and
 * played sounds. Each test gets its own world, disposed of afterwards, and input reaches the
 * buttons through simulated presses followed by time or frames.
 */
namespace Poppet.Art.Tests.Theming;

public sealed class ThemeTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_named_picture_is_shipped_and_has_something_in_it()
    {
        // Found by reflection, so a picture added to Pictures is checked without being listed
        // here.
        var pictures = typeof(Pictures).GetProperties().Select(property => (Sprite)property.GetValue(null)!);

        Assert.All(pictures, picture => Assert.True(picture.Texture.Pixels.ContainsAnyExcept((byte)0)));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_missing_picture_is_logged_and_blank()
    {
        Assert.False(Sprite.FromFile("missing.webp", 8).Texture.Pixels.ContainsAnyExcept((byte)0));
        Assert.Contains("missing.webp", Assert.Single(world.Errors));
    }

    [Fact]
    public void A_button_shrinks_and_clicks_yet_a_press_at_its_very_edge_still_counts()
    {
        var button = Theme.AdvertButton("Retry");
        var clicks = 0;
        button.Clicked += () => clicks++;
        World.Add(new Canvas { button });
        // Buttons have to animate and click even while game time stands still.
        Clock.TimeScale = 0;

        // Two units inside the edge, the press falls outside once the button shrinks: at a width
        // of 100 it is at 48, while the shrunken edge is at 46. The release must still count.
        world.Press(Screen.Center + new Vector2(button.Element.Width / 2 - 2, 0));
        world.Pass(0.5f);
        Assert.Equal(0.92f, button.Element.DrawScale, 0.001f);
        // The sound belongs to the press, so it is there before the release.
        Assert.Single(world.Host.Audio.Played);

        world.Release();
        world.Pass(0.5f);
        Assert.Equal(1, button.Element.DrawScale, 0.001f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_is_grey_and_silent_while_it_is_switched_off()
    {
        var button = Theme.Button("Buy");
        World.Add(new Canvas { button });

        button.Interactable = false;
        world.Tap(Screen.Center);
        Assert.Same(Theme.Greyed, button.Label!.Material);
        Assert.Empty(world.Host.Audio.Played);

        button.Interactable = true;
        // The look is checked only after a frame has run with the button switched on again.
        world.Step();
        Assert.Null(button.Label.Material);
    }
}
