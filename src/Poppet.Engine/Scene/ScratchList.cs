namespace Poppet.Engine.Scene;

/// <summary>A list borrowed for the length of a <c>using</c>, for work that may re-enter itself.</summary>
internal readonly ref struct ScratchList<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new((spare ??= []).TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        spare!.Push(Items);
    }
}
