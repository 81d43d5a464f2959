/*
 * Builds the logo as a tree of a sun, the mascot, two stars and the wordmark. The mascot is a
 * model turned into a sprite once, in a static field, and then used as a flat picture. Motion
 * comes from looping clips: the pictures rock, while one clip in Wordmark moves all the letters.
 */
using Poppet.Utilities.Widgets;

namespace Poppet.Game.Screens;

/// <summary>The game's name in bouncing letters, under its mascot.</summary>
public static class Logo
{
    private const string Name = "Poppet";
    private const float WavePeriod = 1.6f;
    private const float HopHeight = 34;
    private const float MascotDelay = 0.15f;

    // Each letter's place and tilt is set by eye, so that the outlines just overlap.
    private static readonly (float X, float Y, float Tilt)[] Letters =
        [(-375, 0, 7), (-218, -4, -4), (-52, 14, 4), (112, 14, -4), (268, -2, 4), (398, -4, -7)];

    private static readonly Sprite Mascot = Theme.Icon(MascotModel, new Vector3(68, 0, 0), pixels: 768);

    /// <summary>The mascot takes a while to model and draw, so it springs up once the rest is on show.</summary>
    public static UIObject Build(Panel panel) => new("Logo")
    {
        WidgetKit.Sun(1500, Palette.White).At(0, 260),
        Theme.Picture(Mascot, 860).At(0, 300).Rocking(new Vector3(0, 0, 5)).PoppingIn(panel, MascotDelay),
        Theme.Picture(Pictures.Star, 130).At(-430, 130).Rocking(new Vector3(0, 0, -16)),
        Theme.Picture(Pictures.Star, 90).At(450, 700).Rocking(new Vector3(0, 0, 20)),
        Wordmark().At(-6, -230).Scaled(0.95f),
    };

    private static UIObject Wordmark()
    {
        // Name, Letters and Palette.Rainbow are read by the same index, so a change of name needs
        // a place and a colour for each letter.
        var letters = Letters
            .Select((place, i) => Theme.Text($"{Name[i]}", 290, Lettering(Palette.Rainbow[i])).Tilted(place.Tilt))
            .ToArray();
        var wave = new Clip("Wave", WavePeriod, t =>
        {
            for (var i = 0; i < letters.Length; i++)
            {
                // Each letter trails the one before by a twelfth of a turn, and the cut at zero
                // rests it for half the loop. Squaring softens take-off and landing: at t = 0.25
                // the first three letters rise 34, 25.5 and 8.5.
                var hop = Math.Max(0, MathF.Sin((t - i / 12f) * MathF.Tau));
                letters[i].At(Letters[i].X, Letters[i].Y + HopHeight * hop * hop);
            }
        })
        { Loops = true };
        return new UIObject("Wordmark") { letters, new Animator(wave) };
    }

    private static TextStyle Lettering(Color colour) =>
        TextStyles.Heading with { Fill = colour.Lighter(0.45f), FootFill = colour, OutlineWidth = 0.075f };

    private static SceneObject MascotModel()
    {
        // Bubbles 2, 7, 12 and so on are drawn pressed, a fixed pattern that gives the same mascot
        // on each run.
        var popIt = PopIt.Of(PopItShapes.Bear);
        return new SceneObject("Mascot")
        {
            popIt.Body(),
            popIt.Places.Select((place, i) =>
                new BubbleSkin(Materials.Silicone(place.Colour)) { Pressed = i % 5 == 2 ? 1 : 0 }.At(place.Position)),
        };
    }
}
