using System.Globalization;

namespace Brimful.Engine.Platform;

/// <summary>The player's values. Writes are seen at once and reach the disk at <see cref="Flush"/>.</summary>
public sealed class PreferenceStore : ValueTable
{
    private readonly PlayerFile? _file;
    private readonly StorageProblems _problems;

    // Keys whose damage has been told; a value is read many times, and needs telling once until it is written anew.
    private readonly HashSet<string> _damaged = [];
    private bool _isDirty;

    // A damaged value has been written over, so the save as it was read must be kept before the next one replaces it.
    private bool _mustKeepRead;

    internal PreferenceStore(PlayerFile? file, StorageProblems problems)
    {
        _file = file;
        _problems = problems;
        _isDirty = file is not null && !file.Load(this);
    }

    /// <summary>A number held to its range: one stored outside it is mended, told and stored as the nearest end.</summary>
    public int GetInt(string key, int min, int max)
    {
        if (GetNumber(key) is not { } number)
            return Math.Clamp(GetInt(key), min, max);

        var held = (int)Math.Clamp(number, min, max);
        if (Math.Clamp(number, min, max) != number)
            Mend(key, number, held);
        return held;
    }

    /// <inheritdoc cref="GetInt(string, int, int)"/>
    public float GetFloat(string key, float min, float max)
    {
        if (GetNumber(key) is not { } number)
            return Math.Clamp(GetFloat(key), min, max);

        var held = (float)Math.Clamp(number, min, max);
        if (Math.Clamp(number, min, max) != number)
            Mend(key, number, held);
        return held;
    }

    public void Set(string key, int value) => Store(key, (long)value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, bool value) => Store(key, value);

    /// <summary>Whether the key's value has been found damaged, in whole or in part, since it was last written.</summary>
    public bool IsDamaged(string key) => _damaged.Contains(key);

    /// <summary>
    /// Logs that the key's value is damaged and tells the player what it cost, once until the key is next written. Before it is
    /// written over, the save as it was read is kept aside.
    /// </summary>
    public void ReportDamage(string key, string what, Loss loss) => ReportDamage(key, what, loss, isTold: true);

    public void DeleteAll()
    {
        Values.Clear();
        _damaged.Clear();
        _isDirty = true;
    }

    /// <summary>A failed write is reported through <see cref="App.Problems"/> and tried again by the next flush.</summary>
    public void Flush()
    {
        if (!_isDirty || _file is null)
            return;

        _isDirty = !_file.Save(JsonValues.Write(Values, indented: true), _mustKeepRead);
        _mustKeepRead &= _isDirty;
    }

    // Values that no file gave are the game's own, and tests write such values on purpose.
    private protected override void OnWrongKind(string key) =>
        ReportDamage(key, "holds a value of the wrong kind, which reads as absent", Loss.Whole, isTold: _file is not null);

    private void Mend(string key, double stored, object held)
    {
        var what = string.Create(CultureInfo.InvariantCulture, $"was {stored}, out of its range, and is now {held}");
        ReportDamage(key, what, Loss.None, isTold: _file is not null);
        Store(key, held is int whole ? (long)whole : held);
    }

    private void ReportDamage(string key, string what, Loss loss, bool isTold)
    {
        if (!_damaged.Add(key))
            return;

        Log.Warning($"The stored \"{key}\" {what}");
        if (isTold)
            _problems.Report(key, loss);
    }

    private void Store(string key, object value)
    {
        _mustKeepRead |= _damaged.Remove(key);
        _isDirty |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }
}
