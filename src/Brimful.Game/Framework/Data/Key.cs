namespace Brimful.Common.Data;

/// <summary>A token that one object at a time can hold.</summary>
public sealed class Key : Asset
{
    public object? Holder { get => field.OrNull(); private set; }

    public bool Acquire(object holder)
    {
        if (Holder is not null)
            return false;

        Holder = holder;
        return true;
    }

    /// <summary>Fails only when somebody else holds the key.</summary>
    public bool Release(object holder)
    {
        if (Holder is not null && Holder != holder)
            return false;

        Holder = null;
        return true;
    }
}
