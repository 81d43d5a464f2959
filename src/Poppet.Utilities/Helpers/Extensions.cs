/*
 * Gathers helpers for measuring, placing and clearing scene objects, copying lines out of grids
 * and shuffling lists. The two bounds methods collect the boxes of an object's children and leave
 * the joining to Enclosed. The setters change one axis and keep the other two. The grid methods
 * return new arrays, while Shuffle changes the list it is given.
 */
namespace Poppet.Utilities.Helpers;

/// <summary>Small operations on scene objects, grids and lists.</summary>
public static class Extensions
{
    extension(SceneObject obj)
    {
        // Joins both kinds of renderer into one run before Enclosed. Enclosing each kind by itself
        // would add an empty box at the origin whenever one kind is missing, and stretch the
        // result.
        public Bounds CalculateCumulativeBoundsByRenderer() =>
            obj.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds)
                .Concat(obj.GetAllInChildren<SpriteRenderer>().Select(renderer => renderer.Bounds))
                .Enclosed();

        public Bounds CalculateCumulativeBoundsByCollider() =>
            obj.GetAllInChildren<Collider>().Select(collider => collider.Bounds).Enclosed();

        public void SetParentAndResetTransform(SceneObject parent)
        {
            // The world placement is not kept, as the next line sets the place, turn and scale
            // anew under the new parent.
            obj.SetParent(parent, keepWorldPlacement: false);
            obj.At(Vector3.Zero).Turned(Quaternion.Identity).Scaled(1);
        }

        /// <summary>The children go at the end of the frame.</summary>
        public void DestroyAllChildren()
        {
            foreach (var child in obj.Children)
            {
                child.Destroy();
            }
        }

        // Position is a property that returns a copy of the vector, so one axis can't be assigned
        // in place. Each of these setters copies the whole vector, changes one part and writes it
        // back.
        public void SetPositionX(float x) => obj.Position = obj.Position with { X = x };

        public void SetPositionY(float y) => obj.Position = obj.Position with { Y = y };

        public void SetPositionZ(float z) => obj.Position = obj.Position with { Z = z };

        // From here on the same is done relative to the parent, except for the three EulerAngles
        // setters, which work in world space.
        public void SetLocalPositionX(float x) => obj.LocalPosition = obj.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => obj.LocalPosition = obj.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => obj.LocalPosition = obj.LocalPosition with { Z = z };

        public void SetEulerAnglesX(float x) => obj.EulerAngles = obj.EulerAngles with { X = x };

        public void SetEulerAnglesY(float y) => obj.EulerAngles = obj.EulerAngles with { Y = y };

        public void SetEulerAnglesZ(float z) => obj.EulerAngles = obj.EulerAngles with { Z = z };

        public void SetLocalEulerAnglesX(float x) => obj.LocalEulerAngles = obj.LocalEulerAngles with { X = x };

        public void SetLocalEulerAnglesY(float y) => obj.LocalEulerAngles = obj.LocalEulerAngles with { Y = y };

        public void SetLocalEulerAnglesZ(float z) => obj.LocalEulerAngles = obj.LocalEulerAngles with { Z = z };

        public void SetLocalScaleX(float x) => obj.LocalScale = obj.LocalScale with { X = x };

        public void SetLocalScaleY(float y) => obj.LocalScale = obj.LocalScale with { Y = y };

        public void SetLocalScaleZ(float z) => obj.LocalScale = obj.LocalScale with { Z = z };
    }

    /// <summary>The box around all of these, or one of no size at the origin when there are none.</summary>
    public static Bounds Enclosed(this IEnumerable<Bounds> boxes) =>
        boxes.DefaultIfEmpty().Aggregate((all, box) => all.Including(box));

    /// <summary>
    /// The first index is the row, so in a grid of 3 by 4 a column has 3 items and a row has 4. A
    /// column outside the grid throws, unless the grid has no rows.
    /// </summary>
    public static T[] GetColumnCopy<T>(this T[,] grid, int column) =>
        [.. Enumerable.Range(0, grid.GetLength(0)).Select(row => grid[row, column])];

    public static T[] GetRowCopy<T>(this T[,] grid, int row) =>
        [.. Enumerable.Range(0, grid.GetLength(1)).Select(column => grid[row, column])];

    /// <summary>Shuffles a list or an array in place.</summary>
    public static void Shuffle<T>(this IList<T> items)
    {
        // Settles the list from its end: the items after last are final. An empty list or a single
        // item skips the loop.
        for (var last = items.Count - 1; last > 0; last--)
        {
            // The upper bound is left out of the draw, so last + 1 lets an item stay where it is.
            // Without that the orders would not be equally likely.
            var other = Rng.Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
