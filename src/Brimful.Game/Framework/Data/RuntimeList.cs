namespace Brimful.Common.Data;

/// <summary>A plain list shared by reference; duplicates are allowed.</summary>
public class RuntimeList<T> : Asset
{
    public List<T> Items { get; } = [];

    public void Add(T item) => Items.Add(item);

    public void Remove(T item) => Items.Remove(item);
}
