/*
 * The list keeps the order, and both events are raised after it has changed, and only if it did.
 */
namespace Brimful.Common.Data;

/// <summary>A shared registry that holds each item once, in the order of joining.</summary>
public class RuntimeSet<T> : Asset
{
    private readonly List<T> _items = [];

    public event EventHandler<T>? ItemAdded;

    public event EventHandler<T>? ItemRemoved;

    public ListView<T> Items => new(_items);

    public void Add(T item)
    {
        if (_items.Contains(item))
            return;

        _items.Add(item);
        ItemAdded?.Invoke(this, item);
    }

    public void Remove(T item)
    {
        if (_items.Remove(item))
            ItemRemoved?.Invoke(this, item);
    }

    /// <summary>
    /// Goes through Remove, so that ItemRemoved is raised for each item.
    /// </summary>
    public void Clear()
    {
        foreach (var item in _items.ToArray())
            Remove(item);
    }
}
