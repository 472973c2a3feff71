/*
 * Wraps a List in an asset that can be used with or without knowledge of the element type. The
 * untyped members of BaseCollection work through the abstract List property, which Collection
 * returns as its own live list. Both views therefore read and change the same elements.
 */
using System.Collections;

namespace DravikSDK.Collections;

/// <summary>A shared list asset, for code that does not know its element type.</summary>
public abstract class BaseCollection : DataAsset, IEnumerable
{
    public abstract IList List { get; }

    public abstract Type Type { get; }

    public int Count => List.Count;

    public object? this[int index]
    {
        get => List[index];
        // The list checks the type at run time and throws an ArgumentException if the value does
        // not fit.
        set => List[index] = value;
    }

    public bool Contains(object? obj) => List.Contains(obj);

    IEnumerator IEnumerable.GetEnumerator() => List.GetEnumerator();
}

/// <summary>A shared list asset. It announces no changes.</summary>
public class Collection<T> : BaseCollection, IEnumerable<T>
{
    private readonly List<T> _list = [];

    public override IList List => _list;

    public override Type Type => typeof(T);

    /// <summary>
    /// Hides the untyped indexer; code holding a BaseCollection still gets that one.
    /// </summary>
    public new T this[int index]
    {
        get => _list[index];
        set => _list[index] = value;
    }

    public void Add(T obj) => _list.Add(obj);

    /// <summary>
    /// Removes the first equal element only, and does nothing if there is none.
    /// </summary>
    public void Remove(T obj) => _list.Remove(obj);

    public void Clear() => _list.Clear();

    public bool Contains(T value) => _list.Contains(value);

    public int IndexOf(T value) => _list.IndexOf(value);

    public void RemoveAt(int index) => _list.RemoveAt(index);

    public void Insert(int index, T value) => _list.Insert(index, value);

    /// <summary>
    /// A copy, so it can be walked while the collection is being changed.
    /// </summary>
    public T[] ToArray() => [.. _list];

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    public override string ToString() => $"Collection<{typeof(T).FullName}>({Count})";
}
