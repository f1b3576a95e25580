namespace Oskel.Engine;

/// <summary>A borrowed list, for walking over what hooks may change meanwhile without allocating.</summary>
internal readonly ref struct ScratchList<T>(List<T> items)
{
    private static readonly Stack<List<T>> Spare = [];

    public List<T> Items => items;

    public static ScratchList<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        items.Clear();
        Spare.Push(items);
    }
}
