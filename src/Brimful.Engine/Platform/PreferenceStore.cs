namespace Brimful.Engine.Platform;

/// <summary>The player's values. Writes are seen at once and reach the disk at <see cref="Flush"/>.</summary>
public sealed class PreferenceStore : ValueTable
{
    private readonly PlayerFile? _file;
    private bool _isDirty;

    internal PreferenceStore(PlayerFile? file)
    {
        _file = file;
        _isDirty = file is not null && !file.Load(this);
    }

    public void Set(string key, int value) => Store(key, (long)value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, bool value) => Store(key, value);

    public void DeleteAll()
    {
        Values.Clear();
        _isDirty = true;
    }

    /// <summary>A failed write is reported through <see cref="App.Problems"/> and tried again by the next flush.</summary>
    public void Flush()
    {
        if (_isDirty && _file is not null)
            _isDirty = !_file.Save(JsonValues.Write(Values, indented: true));
    }

    private void Store(string key, object value)
    {
        _isDirty |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
