/*
 * Photographs spare widgets in an empty world, then the video overlay and its post effects on
 * level 2. The overlay scenes pass JSON fields to Record, which starts the game, writes the
 * settings file and adds the overlay. Each look or effect gets a fresh game, so settings do not
 * mix.
 */
using Poppet.Players;
using Poppet.Utilities.Video;
using Poppet.Utilities.Widgets;

namespace Poppet.Dev.Gallery;

/// <summary>The spare widgets, and the video overlay on a real level.</summary>
internal static class VideoSheets
{
    /// <summary>
    /// The screen point tapped in the overlay and effect scenes, chosen to lie on the pop-it of
    /// level 2.
    /// </summary>
    private static readonly Vector2 Bubble = new(620, 900);

    [Gallery("gauges")]
    public static void Gauges(Studio studio)
    {
        using var world = studio.NewWorld();
        var (stages, stars, joystick) = (WidgetKit.Stages(), WidgetKit.Stars(), WidgetKit.Joystick());
        var unlock = WidgetKit.Unlock(Pictures.Unicorn);
        World.Add(new Canvas { Theme.Wallpaper(Palette.Sky, Palette.Orchid) }).With(
            stages.At(0, 800),
            stars.At(0, 530),
            unlock.At(0, 120),
            WidgetKit.Accuracy().At(0, -320),
            joystick.At(0, -670));
        // The gauges are set going once they are in the world, and the 0.9 seconds that follow let
        // the stars and the fill play.
        stages.Initialize([Pictures.Strawberry, Pictures.Doughnut, Pictures.Teddy, Pictures.Gem, Pictures.Gift], 1);
        stars.Play(2);
        unlock.SetFill(0.6f, instant: false);
        world.Pass(0.9f);

        // Started later than the rest, so that the stage change and the pushed joystick are caught
        // 0.6 seconds in while the other gauges have moved on.
        stages.PlayStagePassAnimation(null);
        world.Press(joystick.Element.ScreenCenter + new Vector2(70, 50));
        world.Pass(0.6f);
        studio.Snap("gauges");
    }

    [Gallery("video")]
    public static void Overlay(Studio studio)
    {
        (string Font, string Hand)[] looks =
        [
            ("Arial", "HandCartoonWhite"),
            ("ArialRounded", "HandCartoonSkin"),
            ("Calibri", "HandRealisticWoman"),
            ("Impact", "HandCartoonSkin"),
        ];
        // The file is named after the font alone, in lower case, as in video-arialrounded, so two
        // looks with the same font would overwrite each other.
        foreach (var (font, hand) in looks)
        {
            // With two dollar signs only doubled braces are filled in, so single braces could
            // stand as plain JSON.
            using var game = Record(studio, $$"""
                "enableTagLine": true, "tagLineText": "Can you pop them all?", "tagLineFont": "{{font}}",
                "enablePointerVisual": true, "pointerVisualStyle": "{{hand}}", "pointerVisualSize": 480, "hideGameUI": true
                """);
            game.Tap(Bubble);
            game.Pass(0.5f);
            studio.Snap($"video-{font.ToLowerInvariant()}");
        }

        // The show time of 0 brings the end card up at once, and 1.6 seconds later it is
        // photographed.
        using var ending = Record(studio, """
            "enableEndCard": true, "endCardShowTime": 0, "hideGameUI": true,
            "endCardBackgroundColor": { "r": 0.3, "g": 0.1, "b": 0.6, "a": 0.45 }
            """);
        ending.Pass(1.6f);
        studio.Snap("video-end-card");
    }

    [Gallery("post-effects")]
    public static void PostEffects(Studio studio)
    {
        (string Name, string Fields)[] effects =
        [
            ("none", ""),
            ("grading", """ "enableColorGrading": true, "colorGradingHueShift": 60, "colorGradingContrast": 15 """),
            ("occlusion", """ "enableAmbientOcclusion": true, "ambientOcclusionIntensity": 0.4 """),
            ("focus", """ "enableDepthOfField": true, "depthOfFieldFocusDistance": 22, "depthOfFieldFocalLength": 400 """),
            ("motion", """ "enableMotionBlur": true """),
            ("vignette", """ "enableVignette": true """),
            ("outline", """ "enableSobelOutline": true """),
        ];
        foreach (var (name, fields) in effects)
        {
            using var game = Record(studio, $""" "enablePostProcessing": true, {fields}""");
            game.Tap(Bubble);
            game.Pass(1);

            // Motion shows only against the frame that was drawn before.
            studio.Rehearse();
            // The turn falls between two drawn frames with no step between them. Every effect gets
            // it, so the pictures can be compared with the one named none.
            game.Level.miniGameCamera.Object.Rotate(new Vector3(0, 0, 6));
            studio.Snap($"post-{name}");
        }
    }

    /// <summary>
    /// Wraps the fields in braces to make a JSON object: "enableVignette": true becomes
    /// {"enableVignette": true}. The file must be written before AddOverlayIfPresent looks for it,
    /// and the step lets the overlay join the scene. The caller disposes the game.
    /// </summary>
    private static TestGame Record(Studio studio, string fields)
    {
        var game = studio.StartGame(new GameSetup { LevelOrder = "2" });
        File.WriteAllText(DataFolder.PathOf(VideoRecordingFile.Name), $"{{{fields}}}");
        VideoRecordingFile.AddOverlayIfPresent();
        game.Step();
        return game;
    }
}
