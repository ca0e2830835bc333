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

    // Keys whose damage has been logged; a value is read many times, and the log needs hearing of it once until it is written anew.
    private readonly HashSet<string> _damagedKeys = [];

    /// <summary>Raised by every save, with the keys written since the one before.</summary>
    public event EventHandler<HashSet<string>>? DataChanged;

    public static DataManager Instance => PerRun.Get<DataManager>();

    private static PreferenceStore Store => App.Current.Preferences;

    public bool HasKey(string key) => Store.HasKey(key);

    public int GetInt(string key) => Store.GetInt(key);

    public float GetFloat(string key) => Store.GetFloat(key);

    public string GetString(string key) => Store.GetString(key);

    public bool GetBool(string key) => Store.GetBool(key);

    /// <summary>A new list on every call; null when the key is absent or its text is damaged.</summary>
    public List<string>? GetStrings(string key) => GetObject<StringCollection>(key) is { } stored ? stored.Entries.Present() : null;

    /// <summary>A new record on every call; null when the key is absent or its text is damaged. A damaged list entry is left out.</summary>
    public T? GetObject<T>(string key) where T : class
    {
        if (!HasKey(key))
            return null;

        try
        {
            StoredListConverter.HasLeftOut = false;
            var record = JsonSerializer.Deserialize<T>(GetString(key), Json);
            if (record is null || StoredListConverter.HasLeftOut)
                ReportDamage(key, record is null ? "it holds no record" : "its damaged entries are left out");
            return record;
        }
        catch (JsonException error)
        {
            ReportDamage(key, $"it is read as absent: {error.Message}");
            return null;
        }
    }

    /// <summary>Whether a read has found the key's text damaged, in whole or in part, since it was last written.</summary>
    public bool IsDamaged(string key) => _damagedKeys.Contains(key);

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
        _damagedKeys.Clear();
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

    private void ReportDamage(string key, string what)
    {
        if (!_damagedKeys.Add(key))
            return;

        Log.Warning($"The stored \"{key}\" is damaged, and {what}");
        App.Current.Problems.Report(StorageProblem.Damaged);
    }

    private string Modify(string key)
    {
        _modifiedKeys.Add(key);
        _damagedKeys.Remove(key);
        return key;
    }
}

/// <summary>The stored form of a list of strings.</summary>
public sealed class StringCollection
{
    public List<string>? Entries { get; set; }
}
