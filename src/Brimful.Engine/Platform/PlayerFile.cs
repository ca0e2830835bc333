namespace Brimful.Engine.Platform;

/// <summary>
/// player.json with its last good copy. It is replaced in one step, and a damaged one is never overwritten: neither is a save whose
/// damaged values are about to be mended.
/// </summary>
internal sealed class PlayerFile(DataFolder folder, StorageProblems problems)
{
    private readonly string _path = folder.PathOf("player.json");
    private readonly string _copyPath = folder.PathOf("player.previous.json");
    private readonly string _draftPath = folder.PathOf("player.json.tmp");
    private bool _isBlocked;

    // The whole file that the values came from, until it has been kept aside.
    private byte[]? _read;

    private enum Reading
    {
        Missing,
        Whole,
        Damaged,
    }

    /// <summary>Fills the table with the best there is. True when player.json itself was whole.</summary>
    public bool Load(ValueTable table)
    {
        var main = Read(_path, table, out var mainBytes);
        if (main == Reading.Whole)
        {
            _read = mainBytes;
            return true;
        }

        var copy = Read(_copyPath, table, out var copyBytes);
        if (copy == Reading.Whole)
        {
            _read = copyBytes;
            problems.Report(StorageProblem.RestoredFromCopy);
        }
        else if (main == Reading.Damaged || copy == Reading.Damaged)
        {
            // With no good copy, whatever stands before the fault is better than nothing.
            table.Parse(mainBytes.Length >= copyBytes.Length ? mainBytes : copyBytes);
            problems.ReportEndLost();
        }

        return false;
    }

    /// <summary>With <paramref name="keepRead"/>, the file as it was read is first kept aside, once.</summary>
    public bool Save(byte[] json, bool keepRead)
    {
        if (keepRead && _read is not null && !_isBlocked)
            KeepRead();

        var isSaved = !_isBlocked && DataFolder.Try("save the player's data", () => Replace(json));
        if (!isSaved)
            problems.Report(StorageProblem.CannotSave);
        return isSaved;
    }

    private void Replace(byte[] json)
    {
        // A fresh file, so that a stray link under this name cannot lead the write elsewhere.
        File.Delete(_draftPath);
        using (var draft = new FileStream(_draftPath, FileMode.CreateNew, FileAccess.Write))
        {
            draft.Write(json);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(_path))
            File.Replace(_draftPath, _path, _copyPath);
        else
            File.Move(_draftPath, _path);
    }

    private Reading Read(string path, ValueTable table, out byte[] bytes)
    {
        bytes = [];
        if (!File.Exists(path))
            return Reading.Missing;

        bytes = DataFolder.ReadOrEmpty(path);
        if (table.Parse(bytes))
            return Reading.Whole;

        SetAside(path);
        return Reading.Damaged;
    }

    private void SetAside(string path)
    {
        var number = FreeNumber();
        Log.Warning($"{Path.GetFileName(path)} is damaged; keeping it as {Path.GetFileName(DamagedPath(number))}");
        _isBlocked |= !DataFolder.Try("set the damaged file aside", () => File.Move(path, DamagedPath(number)));
    }

    private void KeepRead()
    {
        var path = DamagedPath(FreeNumber());
        var bytes = _read!;
        _read = null;
        Log.Warning($"Keeping the save as it was read as {Path.GetFileName(path)}, before its damaged values are written over");
        _isBlocked |= !DataFolder.Try("keep the damaged save", () =>
        {
            using var kept = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            kept.Write(bytes);
            kept.Flush(flushToDisk: true);
        });
    }

    private int FreeNumber()
    {
        var number = 1;
        while (Path.Exists(DamagedPath(number)))
            number++;
        return number;
    }

    private string DamagedPath(int number) => folder.PathOf($"player.damaged-{number}.json");
}
