/*
 * Builds two halves from one mesh, scatters them and retires them together. Init creates both with
 * the same id, which MergePlace compares to tell a match. Each half reports back through its
 * events: the report that finds both in their slots makes them vanish, and a vanished half then
 * switches off the whole pair. Init must run first, since the other members work on the halves it
 * stores.
 */
namespace Poppet.MiniGames.HalfMatching;

/// <summary>A thing in two like halves, which vanish once both are in the merge place.</summary>
public sealed class PairObjects : Component
{
    private const float Mass = 10;
    private const float Margin = 1;
    private const float MergePlaceMargin = 3;
    private const float WidestTumble = 90;

    /// <summary>One half, whose cut faces +z.</summary>
    public Mesh referenceMesh = null!;
    public Material defaultMaterial = null!;
    public Material outlineMaterial = null!;
    public Vector3 scaleFactor = Vector3.One;

    /// <summary>How a half is turned in the merge place.</summary>
    public Vector3 angleOffset;
    public Vector3 positionOffset;

    private HalfObject[] halfObjects = [];

    /// <summary>The halves have met, and begin to vanish.</summary>
    public event Action? OnMerged;

    public event Action? OnDisabled;

    /// <summary>
    /// MergePlace reads this to see whether its left slot is taken, so turning false frees the
    /// slot.
    /// </summary>
    public bool IsActive { get; private set; }

    /// <summary>
    /// TrueForAll is true for an empty array, so the answer means something only after Init.
    /// </summary>
    public bool IsMatched => Array.TrueForAll(halfObjects, half => half.IsPlaced);

    public void Init(int id, Bounds area)
    {
        IsActive = true;
        halfObjects = [CreateHalfObject(id, area), CreateHalfObject(id, area)];
    }

    private static float Tumble() => Rng.Range(-WidestTumble, WidestTumble);

    private HalfObject CreateHalfObject(int id, Bounds area)
    {
        var renderer = new MeshRenderer(referenceMesh, defaultMaterial);
        var collider = new HullCollider(referenceMesh);
        var body = new RigidBody { Mass = Mass, Drag = 0.8f, AngularDrag = 3 };
        var half = new HalfObject(id, this, collider, body, renderer).With(renderer, collider, body);
        half.OnPlaced += Half_OnPlaced;
        half.OnDisabled += Half_OnDisabled;

        // The margins narrow the area: X from -4 to 4 gives places from -3 to 3, and Z from -4 to
        // 4 gives -1 to 3. The area must therefore be wider than 2 and deeper than 4.
        var place = new Vector3(
            Rng.Range(area.Min.X + Margin, area.Max.X - Margin),
            Object.Position.Y,
            Rng.Range(area.Min.Z + MergePlaceMargin, area.Max.Z - Margin));
        half.At(Object.ToLocalPoint(place)).Turned(Tumble(), Tumble(), Tumble()).Scaled(scaleFactor);
        return Object.Spawn(half.Named("Half").OnLayer(Object.Layer));
    }

    private void Half_OnPlaced()
    {
        // The first half to arrive finds the other still missing, and nothing happens until the
        // second one reports.
        if (Array.TrueForAll(halfObjects, half => half.HasReachedSlot))
        {
            Array.ForEach(halfObjects, half => half.Disable());
            OnMerged?.Invoke();
        }
    }

    private void Half_OnDisabled()
    {
        // Cleared before the event, so listeners already see the pair as gone. Both halves share
        // this handler, so OnDisabled answers a half's report and doesn't count pairs.
        IsActive = false;
        Object.SetActive(false);
        OnDisabled?.Invoke();
    }
}
