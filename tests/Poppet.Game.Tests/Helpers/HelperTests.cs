/*
 * Tests four small helpers apart from the game flow: camera texts, render settings, texture
 * variants and stored dictionaries.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Helpers;

namespace Poppet.Game.Tests.Helpers;

public sealed class HelperTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for every test case, so each one gets its own
    /// world and its own error list, which Dispose then ends.
    /// </summary>
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Spaces, exponents and a surplus fourth number are accepted. One bad part gives two errors
    /// and two bad parts give three, while a text that lacks its third part is ignored without an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("0, 11.2,-1e1/69,0,0/45", true, 0)]
    [InlineData("0,11.2,-10,4/69,0,0/45", true, 0)]
    [InlineData("0,11.2/69,0,0/45", false, 2)]
    [InlineData("0,11.2,-10/x/NaN", false, 3)]
    [InlineData("0,11.2,-10/69,0,0", false, 0)]
    public void A_camera_text_is_applied_whole_or_not_at_all(string text, bool isApplied, int errors)
    {
        var camera = new Camera { FieldOfView = 30 };
        CameraSettingParser.Translate(camera, text);
        Assert.Equal(
            isApplied ? (new Vector3(0, 11.2f, -10), 69, 45) : (Vector3.Zero, 0, 30),
            (camera.Object.Position, MathF.Round(camera.Object.EulerAngles.X), camera.FieldOfView));
        Assert.Equal(errors, world.Errors.Count);
    }

    [Fact]
    public void A_levels_render_settings_change_only_their_enabled_groups_and_are_undone()
    {
        var sky = RenderSettings.Sky = new Material();
        RenderSettings.FogEnabled = true;
        var changer = World.Add(new RenderSettingsChanger());
        var level = new CustomRenderSettings
        {
            customLightningColor = { enabled = true, lightningSource = AmbientMode.Flat },
        };

        // The level's own switch is still off here, so its enabled lighting group must have no
        // effect yet.
        changer.ChangeRenderSettings(level);
        Assert.Equal((sky, AmbientMode.Skybox, true), Current());
        level.enabled = true;
        changer.ChangeRenderSettings(level);
        Assert.Equal((sky, AmbientMode.Flat, false), Current());
        changer.SetDefaultRenderSettings();
        Assert.Equal((sky, AmbientMode.Skybox, true), Current());

        static (Material?, AmbientMode, bool) Current() =>
            (RenderSettings.Sky, RenderSettings.AmbientMode, RenderSettings.FogEnabled);
    }

    /// <summary>
    /// The data has two textures but one sprite. Index 1 therefore changes the texture and leaves
    /// the icon alone, while 2 and -1 lie outside both lists and leave texture 0 in place.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 0)]
    public void A_variant_that_does_not_exist_changes_nothing(int index, int expectedTexture)
    {
        var data = new TextureSwitcher.Data
        {
            fidgetData = new FidgetData { ID = "phone" },
            spriteVariants = [Pictures.Star],
            material = new Material(),
            textureVariants = [new Texture(1, 1, new byte[4]), new Texture(1, 1, new byte[4])],
        };
        World.Add(new TextureSwitcher { datas = [data] }).ApplyVariant(index);
        Assert.Same(data.textureVariants[expectedTexture], data.material.Texture);
        Assert.Same(Pictures.Star, data.fidgetData.Icon);
    }

    [Fact]
    public void A_stored_dictionary_loses_surplus_and_repeated_keys()
    {
        // Key 9 has no value and is dropped. The repeated key 1 keeps its first position but takes
        // its last value, 'c'.
        var dictionary = new SerializedDictionary<int, char> { keyData = [1, 2, 1, 9], valueData = ['a', 'b', 'c'] };
        dictionary.OnAfterLoad();
        dictionary.OnBeforeStore();
        Assert.Equal([(1, 'c'), (2, 'b')], dictionary.keyData.Zip(dictionary.valueData));
    }
}
