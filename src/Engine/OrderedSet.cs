/*
 * Pairs a hash set, which answers membership, with a list, which serves indexing, copying and
 * enumeration in insertion order. Methods that change the contents update both, because the two
 * must hold the same items. An item removed and added again goes to the end.
 */
using System.Collections;

namespace Marrowfield.Engine;

/// <summary>A set that keeps insertion order, so that the same seed always gives the same game.</summary>
public sealed class OrderedSet<T> : ICollection<T>, IReadOnlyList<T>
{
    private readonly HashSet<T> _members = [];
    private readonly List<T> _order = [];

    public OrderedSet()
    {
    }

    public OrderedSet(IEnumerable<T> items) => UnionWith(items);

    public int Count => _order.Count;

    bool ICollection<T>.IsReadOnly => false;

    public T this[int index] => _order[index];

    /// <summary>False, and the member keeps its place, when it is there already.</summary>
    public bool Add(T item)
    {
        if (!_members.Add(item))
            return false;

        _order.Add(item);
        return true;
    }

    public void UnionWith(IEnumerable<T> items)
    {
        foreach (var item in items)
            Add(item);
    }

    /// <summary>
    /// An absent item stops at the hash set; a present one also costs a search through the list.
    /// </summary>
    public bool Remove(T item) => _members.Remove(item) && _order.Remove(item);

    /// <summary>
    /// One pass over the list: a match is taken out of the hash set inside the predicate, which
    /// keeps both in step.
    /// </summary>
    public int RemoveWhere(Predicate<T> match) => _order.RemoveAll(item => match(item) && _members.Remove(item));

    public bool Contains(T item) => _members.Contains(item);

    public void Clear()
    {
        _members.Clear();
        _order.Clear();
    }

    public void CopyTo(T[] array, int arrayIndex) => _order.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => _order.GetEnumerator();

    void ICollection<T>.Add(T item) => Add(item);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
