namespace Poppet.MiniGames.StickerDecoration;

/// <summary>A fold line in a sticker's square space, where the sticker covers [0, 1] on both axes.</summary>
/// <param name="Point">A point of the line.</param>
/// <param name="Direction">The unit vector towards the side that is folded over.</param>
public readonly record struct Fold(Vector2 Point, Vector2 Direction)
{
    public static readonly Vector2 Middle = new(0.5f);

    public static readonly Fold AtRest = new(new Vector2(2), Vector2.UnitX);

    /// <summary>How far the most lifted corner lies beyond the line; not positive for a flat sticker.</summary>
    public float Depth => DistanceOf(Tip);

    /// <summary>How far the last corner to come off still lies before the line.</summary>
    public float Remainder => -DistanceOf(Vector2.One - Tip);

    /// <summary>The box around the part that is folded over, measured from the sticker's middle.</summary>
    public (Vector2 Center, Vector2 Size) Flap
    {
        get
        {
            var size = Vector2.Min(Vector2.One, new Vector2(Depth) / Vector2.Abs(Direction));
            return ((Tip - Middle) * (Vector2.One - size), size);
        }
    }

    private Vector2 Tip => new(Direction.X > 0 ? 1 : 0, Direction.Y > 0 ? 1 : 0);

    /// <summary>The direction, or the nearest one to it that is within so many degrees of the axis.</summary>
    public static Vector2 ClampDirection(Vector2 direction, Vector2 axis, float degrees)
    {
        var angle = Vector2.Turn(axis, direction);
        var limit = float.DegreesToRadians(degrees);
        return axis == Vector2.Zero || MathF.Abs(angle) <= limit
            ? direction
            : Vector2.Transform(axis, Matrix3x2.CreateRotation(MathF.CopySign(limit, angle)));
    }

    private float DistanceOf(Vector2 point) => Vector2.Dot(point - Point, Direction);
}
