/*
 * Checks how scene objects inherit their place from parents, and how Euler angles map to
 * rotations. Most cases compare fixed vectors through AssertNear, while one samples random whole
 * angles with CsCheck.
 */
using CsCheck;

namespace Poppet.Engine.Tests.Scene;

public class PlacementTests
{
    private static readonly Gen<Vector3> Angles = Gen.Select(Gen.Int[-360, 360], Gen.Int[-360, 360], Gen.Int[-360, 360],
        (x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void A_child_follows_a_parent_that_moves_after_it_was_last_asked()
    {
        var child = new SceneObject().At(0, 0, 1);
        var parent = new SceneObject { new SceneObject { child } }.Scaled(2);
        // Reading the position before the parent moves matters: a value kept from here would then
        // be stale two levels down.
        AssertNear(new Vector3(0, 0, 2), child.Position);

        parent.At(5, 0, 0).Turned(0, 90, 0);
        // A quarter turn about Y takes forward to right, so the scaled offset of 2 gives 5 + 2 =
        // 7.
        AssertNear(new Vector3(7, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
    }

    [Fact]
    public void Changing_parent_keeps_the_place_in_the_world()
    {
        var thing = new SceneObject().At(1, 2, 3).Turned(10, 20, 30);
        thing.SetParent(new SceneObject().At(4, 0, -1).Turned(50, 0, 70).Scaled(3));

        AssertNear(new Vector3(1, 2, 3), thing.Position);
        AssertNear(new Vector3(10, 20, 30), thing.EulerAngles);
        AssertNear(Vector3.One, thing.WorldScale);
    }

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_in_a_left_handed_world()
    {
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Z takes right to up, X takes up to forward, and Y takes forward back to right; in the
        // opposite order the result would be left.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        AssertNear(new Vector3(45, 90, 0), Quaternion.Looking(new Vector3(1, -1, 0)).EulerAngles);
    }

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation_within_one_turn() => Angles.Sample(angles =>
    {
        var rotation = Quaternion.Euler(angles);
        var read = rotation.EulerAngles;
        // Compares rotations rather than angles, because several sets of angles can describe one
        // rotation, as when X is 90.
        return Quaternion.Angle(rotation, Quaternion.Euler(read)) < 0.05f
            && Vector3.GreaterThanOrEqualAll(read, Vector3.Zero)
            && Vector3.LessThanAll(read, new Vector3(360));
    }, iter: 5000);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but got {actual}.");
}
