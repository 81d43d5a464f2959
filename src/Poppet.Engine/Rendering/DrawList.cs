using System.Runtime.InteropServices;

namespace Poppet.Engine.Rendering;

/// <summary>Gathers the draws of one view and turns them into as few calls as it can, in drawing order.</summary>
/// <remarks>
/// Within one order, opaque draws come first, grouped by batch and near to far, so that hidden pixels are never
/// shaded. Blended ones follow far to near, and in the order submitted where they are equally far. How far a draw is
/// is measured at its drawable's <see cref="Drawable.SortPoint"/>: a floor that starts at the camera's feet is far.
/// </remarks>
public sealed class DrawList
{
    /// <summary>The largest triangles, in real pixels, whose shading at their corners cannot be told from the real one.</summary>
    private const float FinePixels = 4;

    private readonly Dictionary<Batch, int> batchIds;
    private readonly List<Batch> batches;
    private readonly List<float> nearestOfBatch;
    private readonly List<Entry> entries;
    private readonly List<Instance> submitted;
    private readonly List<Instance> instances;
    private readonly List<DrawCall> calls;

    /// <summary>A list that takes so many draws, in as many batches, before it has to grow.</summary>
    public DrawList(int room = 0)
    {
        (batchIds, batches, nearestOfBatch, calls) = (new(room), new(room), new(room), new(room));
        (entries, submitted, instances) = (new(room), new(room), new(room));
    }

    public View View { get; private set; }

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(calls);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Whether any draw hides others by its depth.</summary>
    public bool WritesDepth { get; private set; }

    internal bool HasHardEdges { get; private set; }

    /// <summary>How opaque the thickest of the draws that cover the whole view is, as their drawables report.</summary>
    internal float Veil { get; set; }

    /// <summary>How far up from the bottom of the screen the draws hide all that is under them, in its points.</summary>
    internal float Floor { get; set; }

    internal Drawable? Source { get; set; }

    public void Add(Mesh mesh, Material material, in Matrix4x4 transform) => Add(new Draw(mesh, material, transform));

    public void Add(in Draw draw)
    {
        if (draw.IndexCount > 0 && View.Sees(draw.Mesh.Bounds, draw.Transform))
        {
            Add(draw, IsFine(draw));
        }
    }

    /// <summary>Adds a draw as fine or not, as a rehearsal of a kind of draw must, whatever the view.</summary>
    internal void Add(in Draw draw, bool isFine)
    {
        var isBlended = draw.Material.Blend != Blend.Opaque || !draw.Material.DepthTest;
        var depth = View.DepthOf(Source?.SortPoint ?? draw.Transform.Translation);
        var batch = IdOf(new Batch(draw, draw.Clip ?? Source?.Clip, isFine));
        nearestOfBatch[batch] = Math.Min(nearestOfBatch[batch], depth);
        var order = draw.Material.Order + (Source?.SortingOrder ?? 0);
        entries.Add(new Entry(order, isBlended, batch, depth, submitted.Count));
        submitted.Add(new Instance(draw.Transform, draw.Tint * draw.Material.Color.WithAlpha(1)));
        WritesDepth |= draw.Material.DepthWrite;
        HasHardEdges |= !(draw.HasSoftEdges || draw.Material.HasSoftEdges);
    }

    internal void Begin(in View view)
    {
        View = view;
        (WritesDepth, HasHardEdges, Veil, Floor) = (false, false, 0, 0);
        batchIds.Clear();
        batches.Clear();
        nearestOfBatch.Clear();
        entries.Clear();
        submitted.Clear();
        instances.Clear();
        calls.Clear();
    }

    internal void End()
    {
        var sorted = CollectionsMarshal.AsSpan(entries);
        foreach (ref var entry in sorted)
        {
            entry.BatchDepth = nearestOfBatch[entry.Batch];
        }

        sorted.Sort();
        var lastBatch = -1;
        foreach (ref readonly var entry in sorted)
        {
            if (entry.Batch != lastBatch)
            {
                calls.Add(new DrawCall(batches[entry.Batch], instances.Count, 0));
                lastBatch = entry.Batch;
            }

            CollectionsMarshal.AsSpan(calls)[^1].InstanceCount++;
            instances.Add(submitted[entry.Sequence]);
        }
    }

    // An unlit draw has no shading to work out anywhere, and its mesh, often rewritten each frame, need not be measured.
    private bool IsFine(in Draw draw)
    {
        if (!draw.Material.Shader.IsLit)
        {
            return false;
        }

        var pixel = View.PixelSizeAt(draw.Mesh.Bounds.Transformed(draw.Transform));
        return pixel > 0 && draw.Mesh.Grain * draw.Transform.LargestScale < FinePixels * pixel;
    }

    private int IdOf(in Batch batch)
    {
        if (entries.Count > 0 && batches[entries[^1].Batch] == batch)
        {
            return entries[^1].Batch;
        }

        ref var id = ref CollectionsMarshal.GetValueRefOrAddDefault(batchIds, batch, out var isKnown);
        if (!isKnown)
        {
            id = batches.Count;
            batches.Add(batch);
            nearestOfBatch.Add(float.MaxValue);
        }

        return id;
    }

    private record struct Entry(int Order, bool IsBlended, int Batch, float Depth, int Sequence) : IComparable<Entry>
    {
        public float BatchDepth { get; set; }

        public readonly int CompareTo(Entry other)
        {
            if (Order != other.Order || IsBlended != other.IsBlended)
            {
                return (Order, IsBlended).CompareTo((other.Order, other.IsBlended));
            }

            if (!IsBlended && Batch != other.Batch)
            {
                return (BatchDepth, Batch).CompareTo((other.BatchDepth, other.Batch));
            }

            var nearerFirst = Depth.CompareTo(other.Depth);
            return nearerFirst == 0 ? Sequence - other.Sequence : IsBlended ? -nearerFirst : nearerFirst;
        }
    }
}
