namespace Poppet.Engine.UI;

/// <summary>Chained placement for screens: <c>Theme.Card().Sized(900, 400).Anchored(Anchor.Top, 0, -200)</c>.</summary>
public static class Arranging
{
    private const float DepthAboveModels = -1500;

    extension<T>(T thing)
        where T : IPlaceable
    {
        /// <summary>Puts this point of the thing on the same point of its parent, then moves it right and up.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => thing.Pinned(anchor, x, y).Pivoted(anchor);

        /// <summary>Puts the thing's pivot, at first its centre, on a point of its parent, then moves it.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            ElementOf(thing).SetAnchor(anchor);
            return thing.At(x, y);
        }

        public T At(float x, float y)
        {
            ElementOf(thing).AnchoredPosition = new Vector2(x, y);
            return thing;
        }

        public T Pivoted(Vector2 pivot)
        {
            ElementOf(thing).Pivot = pivot;
            return thing;
        }

        public T Sized(float side) => thing.Sized(side, side);

        public T Sized(float width, float height)
        {
            ElementOf(thing).Size = new Vector2(width, height);
            return thing;
        }

        public T Wide(float width)
        {
            ElementOf(thing).Width = width;
            return thing;
        }

        public T Tall(float height)
        {
            ElementOf(thing).Height = height;
            return thing;
        }

        /// <summary>Makes the thing fill its parent, less a margin.</summary>
        public T Stretched(Edges margin = default) => thing.Stretched(Anchor.BottomLeft, Anchor.TopRight, margin);

        public T Stretched(Vector2 min, Vector2 max, Edges margin = default)
        {
            ElementOf(thing).Stretch(min, max, margin);
            return thing;
        }

        /// <summary>Turns the thing anticlockwise.</summary>
        public T Tilted(float degrees) => thing.Turned(0, 0, degrees);

        public T Blocking()
        {
            ElementOf(thing).BlocksPointer = true;
            return thing;
        }

        /// <summary>Lets the thing cover a <see cref="ModelSlot"/>, which otherwise covers all flat UI.</summary>
        public T AboveModels() => thing.At(thing.Object.LocalPosition with { Z = DepthAboveModels });

        /// <summary>Adds children and components, as an initialiser would.</summary>
        public T With(params ReadOnlySpan<IPlaceable> parts)
        {
            foreach (var part in parts)
            {
                if (part is Component component)
                {
                    thing.Object.Add(component);
                }
                else
                {
                    thing.Object.Add(part.Object);
                }
            }

            return thing;
        }
    }

    private static UIObject ElementOf(IPlaceable thing) =>
        thing.Object as UIObject ?? throw new InvalidOperationException($"\"{thing.Object.Name}\" is not a UI object.");
}
