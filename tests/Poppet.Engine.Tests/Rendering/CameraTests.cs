/*
 * Checks that a camera's conversions between screen and world agree with one another and with its
 * clip matrix, in perspective and orthographic views.
 */
namespace Poppet.Engine.Tests.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Points_rays_and_the_drawn_picture_agree(bool isOrthographic)
    {
        using var world = new TestWorld();
        var camera = new Camera { IsOrthographic = isOrthographic, Viewport = new Rect(0.25f, 0.5f, 0.5f, 0.25f) };
        World.Add(camera.At(1, 11, -10).Turned(50, 10, 20));
        var point = new Vector3(2, 0.5f, 1);

        var screen = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(screen.AsVector2());
        var clip = Vector4.Transform(point, camera.View.WorldToClip);

        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(screen)), 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(point - ray.Origin), ray.Direction), 0.001f);
        // The numbers suit a screen of 1080 by 1920: the viewport spans x 270 to 810 and y 960 to
        // 1440, so its middle is (540, 1200).
        Assert.Equal(540 + 270 * clip.X / clip.W, screen.X, 0.01f);
        Assert.Equal(1200 + 240 * clip.Y / clip.W, screen.Y, 0.01f);
    }

    [Fact]
    public void The_field_of_view_is_vertical_and_the_origin_is_bottom_left()
    {
        using var world = new TestWorld();
        var camera = World.Add(new Camera { FieldOfView = 90 });

        // At depth 16, half of 90 degrees reaches 16 down, and 16 * 1080 / 1920 = 9 to the left.
        Assert.Equal(0, Vector3.Distance(new(-9, -16, 16), camera.ScreenToWorld(new Vector3(0, 0, 16))), 0.001f);
    }
}
