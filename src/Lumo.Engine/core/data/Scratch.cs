namespace Lumo.Engine;

/// <summary>A list borrowed for the length of a <c>using</c>, so that walking a snapshot allocates nothing. Main loop only.</summary>
public readonly struct Scratch<T> : IDisposable
{
    private static readonly Stack<List<T>> s_Free = [];

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new(s_Free.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        s_Free.Push(List);
    }
}
