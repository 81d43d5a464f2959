namespace Poppet.Engine.Rendering;

/// <summary>A component that shows something to the cameras that see its object's layer.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable?> Slots = [];
    private static int vacancies;
    private int slot = -1;

    static Drawable() => ProcessState.OnReset(() =>
    {
        Slots.ForEach(drawable => drawable?.slot = -1);
        Slots.Clear();
        vacancies = 0;
    });

    /// <summary>Added to the <see cref="Material.Order"/> of everything that this submits.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The only screen pixels that this may touch.</summary>
    public Rect? Clip { get; set; }

    /// <summary>
    /// The world point whose distance from the camera decides what blends over what, and which opaque draws come first.
    /// </summary>
    public virtual Vector3 SortPoint => Object.Position;

    /// <summary>The enabled drawables, oldest first, with gaps where some have left.</summary>
    internal static List<Drawable?> All => Slots;

    internal void SubmitTo(DrawList list)
    {
        list.Source = this;
        Guard.Run(static list => list.Source!.Submit(list), list);
        list.Source = null;
    }

    /// <summary>Adds this frame's draws; called once for each camera, and never when nothing is shown.</summary>
    protected abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        if (vacancies > Slots.Count / 2)
        {
            CloseGaps();
        }

        slot = Slots.Count;
        Slots.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot >= 0)
        {
            Slots[slot] = null;
            slot = -1;
            vacancies++;
        }
    }

    private static void CloseGaps()
    {
        Slots.RemoveAll(drawable => drawable is null);
        vacancies = 0;
        for (var i = 0; i < Slots.Count; i++)
        {
            Slots[i]!.slot = i;
        }
    }
}
