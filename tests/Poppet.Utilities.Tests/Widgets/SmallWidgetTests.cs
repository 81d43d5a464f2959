using Poppet.Utilities.Widgets;

namespace Poppet.Utilities.Tests.Widgets;

public sealed class SmallWidgetTests : CanvasTest
{
    [Fact]
    public void A_generic_button_shrinks_under_the_finger_and_shows_its_disabled_sprite()
    {
        var button = Show(new GenericButton { disabledSprite = Symbols.Cross }.Sized(200).With(new Image(Symbols.Disc)));

        Game.Press(Screen.Center);
        Game.Pass(0.5f);
        Assert.Equal(0.92f, button.Element.DrawScale, 0.001f);

        button.Interactable = false;
        Assert.Same(Symbols.Cross, button.Image!.Sprite);
        button.Interactable = true;
        Assert.Same(Symbols.Disc, button.Image.Sprite);
    }

    [Fact]
    public void An_image_toggle_shows_its_state()
    {
        var toggle = new ImageToggle { selectedSprite = Symbols.Tick, disabledSprite = Symbols.Cross, IsOn = true };
        Show(toggle.Sized(200).With(new Image(Symbols.Disc)));
        Assert.Equal([Symbols.Tick], Watch(0.1f, () => toggle.Image!.Sprite));

        Game.Tap(toggle);
        Assert.Equal([Symbols.Disc], Watch(0.1f, () => toggle.Image!.Sprite));

        toggle.Interactable = false;
        Assert.Equal([Symbols.Cross], Watch(0.1f, () => toggle.Image!.Sprite));
    }

    [Theory]
    [InlineData(1, 0.9f)]
    [InlineData(0, 0)]
    public void No_thanks_cannot_be_pressed_until_it_has_faded_in(float duration, float alphaJustBefore)
    {
        var fade = Show(WidgetKit.NoThanks(Theme.QuietButton("No"))).Object.Require<NoThanksButton>();
        fade.fadeInDuration = duration;

        fade.PlayFadeIn();
        Game.Pass(0.9f + duration);
        Assert.Equal(alphaJustBefore, fade.parentCanvasGroup.Alpha, 0.01f);
        Assert.False(Game.CanTap("No"));

        Game.Pass(0.15f);
        Assert.True(Game.CanTap("No"));
    }

    [Fact]
    public void A_flip_book_loops_while_time_stands_still()
    {
        var image = Show(new Image().With(new ImageSequenceWidget { spriteSet = [Symbols.Cross, Symbols.Tick] }));
        Clock.TimeScale = 0;

        Assert.Equal([Symbols.Cross, Symbols.Tick, Symbols.Cross], Watch(0.25f, () => image.Sprite));
    }

    [Fact]
    public void Typed_text_appears_a_character_at_a_time_and_starts_over()
    {
        var (typist, runs) = (new AnimatedTextWidget(), 0);
        typist.OnAnimationFinished += () => runs++;
        var label = Show(new Label("Hi").With(typist));

        Assert.Equal(["", "H", "Hi", "", "H"], Watch(0.47f, () => label.Text));
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_particle_effect_emits_after_its_delay_for_its_duration()
    {
        var rain = Emitters.ConfettiRain();
        var effect = Show(new UIParticleEffect { playDelay = 0.5f, playDuration = 2 }.With(rain.OnCanvas()));

        effect.Play();

        foreach (var (seconds, isEmitting) in new[] { (0.45f, false), (0.1f, true), (1.9f, true), (0.1f, false) })
        {
            Game.Pass(seconds);
            Assert.Equal(isEmitting, rain.IsEmitting);
        }

        Assert.NotEqual(0, rain.Count);
    }

    [Fact]
    public void An_outline_is_four_black_copies_under_the_graphic()
    {
        var (mesh, tint) = (new UIMesh(), Palette.Cherry.WithAlpha(0.5f));
        mesh.AddQuad(Rect.Unit, Rect.Unit, tint);

        new UIOutline { effectDistance = new Vector2(1000, -5) }.Modify(mesh);

        var shade = Color.Black.WithAlpha(0.5f);
        Assert.Equal(
            [(600, -5, shade), (600, 5, shade), (-600, -5, shade), (-600, 5, shade), (0f, 0f, tint)],
            mesh.Vertices.Chunk(6).Select(quad => (quad[0].Position.X, quad[0].Position.Y, quad[0].Color)));
    }
}
