/*
 * Keeps its items in slots 0 to Count - 1 of one backing array, with spare room above. Adding
 * grows the array through ResizeArray when it is full. Removing by index, value or end closes the
 * gap, so order is kept and the freed slot is set to default.
 */
namespace Gearyard.Game;

/// <summary>
/// A growable array that never shrinks: it doubles from 64 when full, and clearing only resets the count,
/// so a scroller re-laying its cells every frame allocates nothing. Indexing checks the array's bounds only.
/// </summary>
public class SmallList<T>
{
    public T[]? data;
    public int Count;

    public T this[int i]
    {
        get => data![i];
        set => data![i] = value;
    }

    private void ResizeArray()
    {
        var bigger = data is null ? new T[64] : new T[Math.Max(data.Length * 2, 64)];
        // Copies Count items rather than the whole array, as slots past Count hold nothing live.
        if (data is not null && Count > 0) Array.Copy(data, bigger, Count);
        data = bigger;
    }

    public void Clear() => Count = 0;

    public T First() => data is null || Count == 0 ? default! : data[0];

    public T Last() => data is null || Count == 0 ? default! : data[Count - 1];

    public void Add(T item)
    {
        if (data is null || Count == data.Length) ResizeArray();
        data![Count] = item;
        Count++;
    }

    public void AddStart(T item) => Insert(item, 0);

    public void Insert(T item, int index)
    {
        if (data is null || Count == data.Length) ResizeArray();
        // Moves from the end down so nothing is overwritten before it is copied: inserting at 1 in
        // a, b, c moves c to 3, then b to 2.
        for (var i = Count; i > index; i--) data![i] = data[i - 1];
        data![index] = item;
        Count++;
    }

    public T RemoveStart() => RemoveAt(0);

    public T RemoveAt(int index)
    {
        if (data is null || Count == 0) return default!;
        var item = data[index];
        for (var i = index; i < Count - 1; i++) data[i] = data[i + 1];
        Count--;
        data[Count] = default!;
        return item;
    }

    /// <summary>
    /// Takes out the first equal item and returns it; default means an empty list or no match.
    /// </summary>
    public T Remove(T item)
    {
        if (data is null) return default!;
        for (var i = 0; i < Count; i++)
            if (Equals(data[i], item)) return RemoveAt(i);
        return default!;
    }

    public T RemoveEnd()
    {
        if (data is null || Count == 0) return default!;
        Count--;
        var item = data[Count];
        data[Count] = default!;
        return item;
    }

    public bool Contains(T item)
    {
        if (data is null) return false;
        for (var i = 0; i < Count; i++)
            if (Equals(data[i], item)) return true;
        return false;
    }
}
