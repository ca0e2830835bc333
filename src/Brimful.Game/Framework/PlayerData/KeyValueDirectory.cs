namespace Brimful.Common.PlayerData;

public sealed record KeyValue(string Key, string Value);

/// <summary>An authored list of texts by key.</summary>
public sealed class KeyValueDirectory : Asset
{
    public IReadOnlyList<KeyValue> Entries { get; init; } = [];

    /// <summary>Keys are unique and without spaces, and neither keys nor values are empty.</summary>
    public static bool ValidateEntries(IReadOnlyList<KeyValue>? entries)
    {
        var keys = new HashSet<string>();
        return entries is null || entries.All(entry =>
            !string.IsNullOrEmpty(entry.Key) && !string.IsNullOrEmpty(entry.Value) && !entry.Key.Contains(' ') && keys.Add(entry.Key));
    }

    public bool AreEntriesValid() => ValidateEntries(Entries);
}
