namespace LittleDays.Engine;

/// <summary>Scratch lists for work that may nest, so that it allocates nothing.</summary>
public static class ListPool<T>
{
    static readonly Stack<List<T>> Free = new();

    public static List<T> Take() => Free.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Free.Push(list);
    }
}
