namespace Engine;

/// <summary>A list borrowed for the length of a <c>using</c> block. Nested blocks get different lists.</summary>
public readonly ref struct Scratch<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? s_Idle;

    private Scratch(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static Scratch<T> Rent() => new(s_Idle is { Count: > 0 } ? s_Idle.Pop() : []);

    public void Dispose()
    {
        Items.Clear();
        (s_Idle ??= new()).Push(Items);
    }
}
