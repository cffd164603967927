using System.Collections;

namespace Pallowen.Game.Localization;

/// <summary>
/// A growable list that shows its buffer and keeps it when cleared, so that reading a table makes no garbage lists.
/// </summary>
public sealed class BetterList<T> : IEnumerable<T>
{
    private const int LeastCapacity = 32;

    public T[]? buffer;
    public int size;

    /// <summary>Above 0 when <paramref name="left"/> sorts after <paramref name="right"/>.</summary>
    public delegate int CompareFunc(T left, T right);

    public T this[int index]
    {
        get => buffer![index];
        set => buffer![index] = value;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < size; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void AllocateMore() => Array.Resize(ref buffer, Math.Max(2 * (buffer?.Length ?? 0), LeastCapacity));

    public void Trim()
    {
        if (size == 0) buffer = null;
        else Array.Resize(ref buffer, size);
    }

    public void Clear() => size = 0;

    public void Release() => (buffer, size) = (null, 0);

    public void Add(T item) => Insert(size, item);

    /// <summary>An index outside the list appends.</summary>
    public void Insert(int index, T item)
    {
        if (size == (buffer?.Length ?? 0)) AllocateMore();
        if (index < 0 || index > size) index = size;

        Array.Copy(buffer!, index, buffer!, index + 1, size++ - index);
        this[index] = item;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => buffer is null ? -1 : Array.IndexOf(buffer, item, 0, size);

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>An index outside the list does nothing.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0 || index >= size) return;

        Array.Copy(buffer!, index + 1, buffer!, index, --size - index);
        this[size] = default!;
    }

    public T? Pop()
    {
        if (size == 0) return default;

        var last = this[size - 1];
        RemoveAt(size - 1);
        return last;
    }

    /// <summary>The list's own buffer, trimmed; null for an empty list.</summary>
    public T[]? ToArray()
    {
        Trim();
        return buffer;
    }

    /// <summary>An exchange sort, which keeps equal elements in order.</summary>
    public void Sort(CompareFunc comparer)
    {
        int start = 0;
        for (bool swapped = true; swapped;)
        {
            swapped = false;
            for (int i = start; i < size - 1; i++)
            {
                if (comparer(this[i], this[i + 1]) > 0) (this[i], this[i + 1], swapped) = (this[i + 1], this[i], true);
                else if (!swapped) start = Math.Max(i - 1, 0);
            }
        }
    }
}
