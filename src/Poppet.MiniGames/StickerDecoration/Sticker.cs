/*
 * Peels a sticker by moving one fold line, which SetFold passes to the front, to a flipped second
 * model for the back, and to the flap's collider. HandleInput only records the finger; LateUpdate
 * then starts, continues or ends the drag, so the call must be repeated on each frame of a touch.
 * Once the fold has nearly crossed the square, OnStickerRemoved tells the owner, who later calls
 * StartUnstickSticker to roll the sticker flat again. Positions are in square space, with the
 * middle at (0.5, 0.5).
 */
namespace Poppet.MiniGames.StickerDecoration;

/// <summary>An upright unit square that curls back along a fold line which follows the finger.</summary>
public sealed class Sticker : Component
{
    private const string PlaneProperty = "_Plane";
    private const float WidestSwing = 60;
    /// <summary>
    /// In degrees, to either side of the line from the middle to the pivot.
    /// </summary>
    private const float LastHold = 0.25f;
    private const float FarthestFold = 1.5f;

    /// <summary>A flap is thicker to the touch than a sticker, so it is grabbed before whatever it lies on.</summary>
    private const float FlapThickness = 0.06f;

    public Material backSideMaterial = null!;
    public MeshRenderer stickerMeshRenderer = null!;

    private readonly BoxCollider backsideCollider = new(1, 1, FlapThickness) { Enabled = false };
    private Model backside = null!;
    private bool currentInputExists;
    private bool preInputExists;
    private Vector2 currentInputPos;
    private Vector2 initialInputDiff;
    /// <summary>
    /// How far the fold point lay from the pivot when the last touch ended; zero when the next
    /// touch starts afresh.
    /// </summary>
    private Vector2 preTouchInputDiff;

    /// <summary>Where the peel began, in square space.</summary>
    private Vector2? pivotPos;

    /// <summary>The finger has moved the fold this far.</summary>
    public event Action<float>? OnPeeled;

    public event Action<Sticker>? OnStickerRemoved;

    public event Action<Sticker>? OnUnstickAnimFinished;

    public Fold Fold { get; private set; } = Fold.AtRest;

    public bool IsUnstickAnimActive { get; private set; }

    public void ForceChangeTexture(Texture texture)
    {
        stickerMeshRenderer.OwnMaterial.Texture = texture;
        backside.Renderer.Material.Texture = texture;
    }

    /// <summary>Curls the bottom left corner, as an invitation.</summary>
    public void ForceStartCurl()
    {
        // Pivot and offset are set as if an earlier touch had left the corner curled, so the first
        // real touch goes on from this corner wherever it lands. The fold through (0.3, 0.3) has a
        // depth of 0.3 * √2, about 0.42. Awake must have run, since SetFold needs the backside.
        var corner = new Vector2(-1).Normalized;
        pivotPos = Fold.Middle + corner / 2;
        preTouchInputDiff = new Vector2(0.1f);
        SetFold(new Fold(new Vector2(0.3f), corner));
    }

    /// <summary>To be called on every frame of a touch.</summary>
    public void HandleInput(Vector3 worldPoint)
    {
        currentInputPos = Object.ToLocalPoint(worldPoint).XY + Fold.Middle;
        currentInputExists = true;
    }

    /// <summary>Rolls the fold back until the sticker lies flat.</summary>
    public void StartUnstickSticker()
    {
        IsUnstickAnimActive = true;
        // The fold rolls back one unit per second, so a point dragged far outside the square would
        // make the animation drag on.
        SetFold(Fold with { Point = Vector2.Clamp(Fold.Point, new Vector2(-FarthestFold), new Vector2(FarthestFold)) });
    }

    protected override void Awake()
    {
        // The material is cloned because each sticker writes its own fold into it.
        backside = new Model(stickerMeshRenderer.Mesh, backSideMaterial.Clone(), "Backside") { backsideCollider };
        Object.Spawn(backside);
        SetFold(Fold.AtRest);
    }

    protected override void LateUpdate()
    {
        if (IsUnstickAnimActive)
        {
            Flatten();
        }
        else if (currentInputExists && preInputExists)
        {
            UpdateInput();
        }
        else if (currentInputExists)
        {
            StartInput();
        }

        // On the release frame the last position is still applied above, and only then does the
        // touch end.
        var isHeld = currentInputExists && Pointer.IsDown;
        if (preInputExists && !isHeld && !IsUnstickAnimActive)
        {
            EndInput();
        }

        preInputExists = isHeld;
        currentInputExists = false;
    }

    private void StartInput()
    {
        // A new pivot lies half a unit from the middle, towards the finger: a touch at (0.9, 0.5)
        // gives (1, 0.5).
        pivotPos ??= Fold.Middle + (currentInputPos - Fold.Middle).Normalized / 2;
        // Subtracting this from later positions makes the fold start at the pivot plus the
        // remembered offset, so it doesn't jump to the finger.
        initialInputDiff = currentInputPos - pivotPos.Value - preTouchInputDiff;
    }

    private void UpdateInput()
    {
        var pivot = pivotPos!.Value;
        var dragged = currentInputPos - initialInputDiff;
        var backwards = (pivot - dragged).Normalized;
        if (backwards == Vector2.Zero)
        {
            return;
        }

        var lifted = MathF.Max(Fold.Depth, 0);
        // With the pivot at (1, 0.5), a drag of 0.2 to the left puts the fold at (0.8, 0.5) facing
        // right, with a depth of 0.2 and a remainder of 0.8.
        SetFold(new Fold(dragged, Fold.ClampDirection(backwards, (pivot - Fold.Middle).Normalized, WidestSwing)));
        OnPeeled?.Invoke(MathF.Abs(MathF.Max(Fold.Depth, 0) - lifted));
        if (Fold.Remainder <= LastHold)
        {
            // Raised again on each further dragged frame within this limit, so the listener has to
            // stop the input.
            OnStickerRemoved?.Invoke(this);
        }
    }

    private void EndInput()
    {
        preTouchInputDiff = currentInputPos - initialInputDiff - pivotPos!.Value;

        // A sticker that was left flat shows no fold to go on with, so the next touch may begin at any edge.
        if (Fold.Depth <= 0)
        {
            (pivotPos, preTouchInputDiff) = (null, Vector2.Zero);
        }
    }

    private void Flatten()
    {
        // The direction is a unit vector, so the depth shrinks by the elapsed seconds: a depth of
        // 0.8 takes 0.8 seconds.
        SetFold(Fold with { Point = Fold.Point + Fold.Direction * Clock.DeltaTime });
        if (Fold.Depth <= 0)
        {
            IsUnstickAnimActive = false;
            OnUnstickAnimFinished?.Invoke(this);
        }
    }

    private void SetFold(Fold fold)
    {
        Fold = fold;
        var (point, direction) = fold;
        stickerMeshRenderer.OwnMaterial.Properties.Set(PlaneProperty, new Vector4(point, direction.X, direction.Y));
        backside.Renderer.Material.Properties.Set(PlaneProperty, new Vector4(point, -direction.X, -direction.Y));

        // Half a turn about the fold line, shifted so that the line stays in place. With the fold
        // at x = 0.8 facing right, the edge at x = 1 lands on 0.6.
        var hinge = (point - Fold.Middle).WithZ(0);
        var flip = Quaternion.AngleAxis(180, Vector3.Cross(direction.WithZ(0), Vector3.Back));
        backside.At(hinge - flip * hinge).Turned(flip);

        backside.Renderer.Enabled = backsideCollider.Enabled = fold.Depth > 0;
        if (backsideCollider.Enabled)
        {
            // The collider is a child of the backside, so the unflipped box is right here: the
            // flip carries it along.
            var (center, size) = fold.Flap;
            (backsideCollider.Center, backsideCollider.Size) = (center.WithZ(0), size.WithZ(FlapThickness));
        }
    }
}
