namespace Brimful.Common.PlayerData;

public static class StoredLists
{
    /// <summary>Stored text can hold null for a list or for an entry; this gives the list with neither.</summary>
    public static List<T> Present<T>(this List<T>? list) where T : class
    {
        list?.RemoveAll(entry => entry is null);
        return list ?? [];
    }
}
