/*
 * Checks the optional video recording file in two ways. One test starts a whole game with the
 * example file and sees that its settings hold for the next level as well. The other draws a small
 * scene through the real OpenGL renderer in an unseen window, once plain and once with an effect.
 * It then compares one pixel that must change with one that must not. MiddleRow does the drawing
 * and returns the middle line of the picture.
 */
using Poppet.Desktop;
using Poppet.Desktop.Graphics;
using Poppet.Players;
using Poppet.Utilities.Video;
using Poppet.Utilities.Video.PostProcessing;

namespace Poppet.Tests;

public sealed class VideoRecordingTests
{
    private const int Width = 270;
    private const int Height = 480;

    [Fact]
    public void The_example_file_dresses_up_one_level_after_another()
    {
        using var folder = new TempFolder();
        var example = Path.Combine(AppContext.BaseDirectory, VideoRecordingFile.Name);
        // The file must be in the data folder before the game starts.
        File.Copy(example, Path.Combine(folder.Path, VideoRecordingFile.Name));
        using var game = TestGame.Start(new GameSetup { LevelOrder = "2", DataFolder = folder.Path });
        Assert.Empty(game.Errors);
        Assert.True(game.Shows("Can you pop them all?"));
        var gameUI = game.Screens.gameplayPanel.Element.Canvas!.Require<CanvasGroup>();
        Assert.Equal(0, gameUI.Alpha);
        Assert.False(game.Screens.uiCamera.Sees(game.Screens.giftBoxPanel.giftBox));

        var first = game.Level;
        gameUI.Alpha = 1;
        game.WinLevel();
        game.UntilLevelIsReady();
        Assert.NotSame(first, game.Level);
        // The layer has to sit on the camera of the new level; one left on the first level's
        // camera would not dress up this one.
        Assert.Same(game.Level.miniGameCamera.Object, World.Find<PostProcessLayer>()!.Object);
    }

    // A red square, 100 pixels wide, slides to the middle of a white wall that stands just behind it.
    [Theory]
    [InlineData(""" "enableColorGrading": true, "colorGradingHueShift": 120 """, 135, 20)]
    [InlineData(""" "enableAmbientOcclusion": true, "ambientOcclusionRadius": 1, "ambientOcclusionIntensity": 2 """, 189, 135)]
    [InlineData(""" "enableDepthOfField": true, "depthOfFieldFocusDistance": 2 """, 187, 135)]
    [InlineData(""" "enableMotionBlur": true """, 182, 20)]
    [InlineData(""" "enableVignette": true, "vignetteIntensity": 0.8 """, 2, 135)]
    [InlineData(""" "enableSobelOutline": true """, 185, 189)]
    [InlineData(""" "enableEndCard": true, "endCardShowTime": 0, "endCardBackgroundColor": { "a": 0 } """, 188, 20)]
    public void An_effect_changes_the_picture_where_it_should_and_not_elsewhere(string fields, int changed, int untouched)
    {
        // Both pictures come from the same scene, so any difference is the work of the added
        // fields. A clear change is more than 0.15 and sameness is less than 0.02.
        var (plain, dressed) = (MiddleRow(""), MiddleRow(fields));
        Assert.True(Vector4.Distance(plain[changed], dressed[changed]) > 0.15f, $"{dressed[changed]} is unchanged.");
        Assert.True(Vector4.Distance(plain[untouched], dressed[untouched]) < 0.02f, $"{dressed[untouched]} has changed.");
    }

    private static Vector4[] MiddleRow(string fields)
    {
        using var world = new TestWorld();
        using var window = SdlWindow.OpenUnseen();
        // Starts at half the final size, so that the growth below really changes the size.
        using var renderer = new GlRenderer(SdlWindow.FindGlFunction) { OutputSize = (Width / 2, Height / 2) };
        world.Host.Renderer = renderer;
        // The size is half the visible height: 480 / 40 = 12, so 24 units fill 480 pixels, or 20
        // pixels a unit. The square of 5 units then covers columns 85 to 185 in its final place,
        // and column 20 is bare wall.
        World.Add(new Camera { IsOrthographic = true, OrthographicSize = Height / 40f }.At(0, 0, -10));
        World.Add(Square(Color.White).Scaled(30).At(0, 0, 0.5f));
        // At -1.5 the square starts 30 pixels to the left and ends near column 155. Column 182 is
        // therefore wall in the first frame and square in the second, which is where motion blur
        // shows.
        var square = World.Add(Square(new Color(1, 0, 0)).Scaled(5).At(-1.5f, 0, 0));
        // For the plain picture the fields are empty and the object ends in a comma, which the
        // reader has to accept.
        File.WriteAllText(
            DataFolder.PathOf(VideoRecordingFile.Name), $$"""{ "enablePostProcessing": true, {{fields}} }""");
        VideoRecordingFile.AddOverlayIfPresent();
        world.Step();

        // The window grows meanwhile, which the copies of the screen must follow.
        renderer.OutputSize = (Width, Height);
        // The move falls between two steps, so that an effect which looks at the previous frame
        // has movement to work on.
        square.At(0, 0, 0);
        world.Step();
        Assert.Empty(world.Errors);
        var frame = new Texture(Width, Height, renderer.ReadPixels());
        // The colours are read out before the renderer and the window are disposed.
        return [.. Enumerable.Range(0, Width).Select(x => frame.GetPixel(x, Height / 2).ToVector())];

        static MeshRenderer Square(Color colour) => new(Mesh.Quad, new Material(colour) { Shader = Shader.Unlit });
    }
}
