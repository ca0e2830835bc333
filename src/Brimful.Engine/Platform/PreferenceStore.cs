namespace Brimful.Engine.Platform;

/// <summary>The player's values. Writes are seen at once and reach the disk at <see cref="Flush"/>.</summary>
public sealed class PreferenceStore : ValueTable
{
    private readonly PlayerFile? _file;
    private readonly StorageProblems _problems;

    // Keys whose wrong kind has been told; a value is read many times, and needs telling once until it is written anew.
    private readonly HashSet<string> _wrongKinds = [];
    private bool _isDirty;

    internal PreferenceStore(PlayerFile? file, StorageProblems problems)
    {
        _file = file;
        _problems = problems;
        _isDirty = file is not null && !file.Load(this);
    }

    public void Set(string key, int value) => Store(key, (long)value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, bool value) => Store(key, value);

    public void DeleteAll()
    {
        Values.Clear();
        _wrongKinds.Clear();
        _isDirty = true;
    }

    /// <summary>A failed write is reported through <see cref="App.Problems"/> and tried again by the next flush.</summary>
    public void Flush()
    {
        if (_isDirty && _file is not null)
            _isDirty = !_file.Save(JsonValues.Write(Values, indented: true));
    }

    private protected override void OnWrongKind(string key)
    {
        if (!_wrongKinds.Add(key))
            return;

        Log.Warning($"The stored \"{key}\" holds a value of the wrong kind, which reads as absent");
        if (_file is not null)
            _problems.Report(StorageProblem.Damaged);
    }

    private void Store(string key, object value)
    {
        _wrongKinds.Remove(key);
        _isDirty |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
