using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brimful.Common.PlayerData;

/// <summary>The player's data. Whoever owns a key writes it and calls <see cref="Save"/>; views follow <see cref="DataChanged"/>.</summary>
public sealed class DataManager
{
    public const string AppVersion = "AppVersion";

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new StoredListConverter() },
    };

    private readonly HashSet<string> _modifiedKeys = [];

    /// <summary>Raised by every save, with the keys written since the one before.</summary>
    public event EventHandler<HashSet<string>>? DataChanged;

    public static DataManager Instance => PerRun.Get<DataManager>();

    private static PreferenceStore Store => App.Current.Preferences;

    public bool HasKey(string key) => Store.HasKey(key);

    /// <summary>A count is held to its range (<see cref="PlayerDataKey.Counts"/>); a value outside it is mended and stored.</summary>
    public int GetInt(string key) =>
        PlayerDataKey.Counts.TryGetValue(key, out var largest) ? Store.GetInt(key, 0, largest) : Store.GetInt(key);

    /// <summary>A count whose limit is authored, held to 0 up to that limit.</summary>
    public int GetInt(string key, int largest) => Store.GetInt(key, 0, largest);

    public float GetFloat(string key) =>
        PlayerDataKey.Scores.Contains(key) ? Store.GetFloat(key, 0, float.MaxValue) : Store.GetFloat(key);

    public string GetString(string key) => Store.GetString(key);

    public bool GetBool(string key) => Store.GetBool(key);

    /// <summary>A new list on every call; null when the key is absent. From damaged text, the strings that can still be read.</summary>
    public List<string>? GetStrings(string key)
    {
        if (!HasKey(key))
            return null;
        if (Read<StringCollection>(key, out var error) is { } stored)
            return stored.Entries.Present();

        var salvaged = StringSalvage.Read(GetString(key), out var isAllRead);
        var loss = isAllRead ? Loss.None : salvaged.Count > 0 ? Loss.Part : Loss.Whole;
        Report(key, $"{salvaged.Count} strings are read back from it ({error})", loss);
        return salvaged;
    }

    /// <summary>A new record on every call; null when the key is absent or its text is damaged. A damaged list entry is left out.</summary>
    public T? GetObject<T>(string key) where T : class
    {
        if (!HasKey(key))
            return null;

        var record = Read<T>(key, out var error);
        if (record is null)
            Report(key, $"it is read as absent ({error})", Loss.Whole);
        return record;
    }

    /// <summary>Whether a read has found the key's value damaged, in whole or in part, since it was last written.</summary>
    public bool IsDamaged(string key) => Store.IsDamaged(key);

    public void SetValue(string key, int value) => Store.Set(Modify(key), value);

    public void SetValue(string key, float value) => Store.Set(Modify(key), value);

    public void SetValue(string key, string value) => Store.Set(Modify(key), value);

    public void SetValue(string key, bool value) => Store.Set(Modify(key), value);

    public void SetStrings(string key, IEnumerable<string> values) => SetObject(key, new StringCollection { Entries = [.. values] });

    public void SetObject(string key, object record) => SetValue(key, JsonSerializer.Serialize(record, record.GetType(), Json));

    /// <summary>Forgets every value; the next save makes it last.</summary>
    public void DeleteAll()
    {
        _modifiedKeys.UnionWith(Store.Keys);
        Store.DeleteAll();
    }

    public void Save()
    {
        SetValue(AppVersion, App.Version);
        Store.Flush();

        // A copy, because handlers may write and save again.
        var keys = DataChanged is null ? null : new HashSet<string>(_modifiedKeys);
        _modifiedKeys.Clear();
        if (keys is not null)
            DataChanged?.Invoke(this, keys);
    }

    /// <summary>Logs that the key's value is damaged, and tells the player what it cost, once until the key is next written.</summary>
    public void ReportDamage(string key, string what, Loss loss) => Report(key, what, loss);

    private static void Report(string key, string what, Loss loss) => Store.ReportDamage(key, $"is damaged, and {what}", loss);

    /// <summary>Null, with the reason, when the text is no record. A record read without its damaged entries is reported here.</summary>
    private static T? Read<T>(string key, out string error) where T : class
    {
        error = "it holds no record";
        try
        {
            StoredListConverter.HasLeftOut = false;
            var record = JsonSerializer.Deserialize<T>(Store.GetString(key), Json);
            if (record is not null && StoredListConverter.HasLeftOut)
                Report(key, "its damaged entries are left out", Loss.Part);
            return record;
        }
        catch (JsonException fault)
        {
            error = fault.Message;
            return null;
        }
    }

    private string Modify(string key)
    {
        _modifiedKeys.Add(key);
        return key;
    }
}

/// <summary>The stored form of a list of strings.</summary>
public sealed class StringCollection
{
    public List<string>? Entries { get; set; }
}
