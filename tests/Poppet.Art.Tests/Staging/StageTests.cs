/*
 * Places a stage around boxes of different shapes and camera angles, and checks that the projected
 * box touches the limits of the area clear of the HUD.
 */
namespace Poppet.Art.Tests.Staging;

public class StageTests
{
    [Theory]
    [InlineData(7, 1, 7, 90, 0)]
    [InlineData(2, 9, 2, 0, 0)]
    [InlineData(5, 3, 12, 40, -30)]
    public void The_subject_just_fits_between_the_HUD_and_the_edges(float x, float y, float z, float pitch, float yaw)
    {
        using var world = new TestWorld();
        var subject = new Bounds(new Vector3(3, 2, -4), new Vector3(x, y, z));
        var stage = World.Add(new Stage(Backdrops.Daydream, subject, pitch, yaw));

        // The bits of i choose the corner: 5 gives (1, 0, 1).
        var corners = Enumerable.Range(0, 8)
            .Select(i => subject.Min + subject.Size * new Vector3(i % 2, i / 2 % 2, i / 4))
            .Select(corner => stage.Camera.WorldToViewport(corner).XY)
            .ToList();
        var margins = Vector2.Min(
            corners.Aggregate(Vector2.Min) - Stage.ClearOfHud.Min,
            Stage.ClearOfHud.Max - corners.Aggregate(Vector2.Max));
        // A negative margin would mean the subject sticks out, a positive one that it could be
        // larger. Only the tightest side has to touch.
        Assert.Equal(0, MathF.Min(margins.X, margins.Y), tolerance: 0.001);
    }
}
