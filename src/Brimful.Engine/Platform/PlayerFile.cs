namespace Brimful.Engine.Platform;

/// <summary>player.json with its last good copy. It is replaced in one step, and a damaged one is never overwritten.</summary>
internal sealed class PlayerFile(DataFolder folder, StorageProblems problems)
{
    private readonly string _path = folder.PathOf("player.json");
    private readonly string _copyPath = folder.PathOf("player.previous.json");
    private readonly string _draftPath = folder.PathOf("player.json.tmp");
    private bool _isBlocked;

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
            return true;

        var copy = Read(_copyPath, table, out var copyBytes);
        if (copy == Reading.Whole)
        {
            problems.Report(StorageProblem.RestoredFromCopy);
        }
        else if (main == Reading.Damaged || copy == Reading.Damaged)
        {
            // With no good copy, whatever stands before the fault is better than nothing.
            table.Parse(mainBytes.Length >= copyBytes.Length ? mainBytes : copyBytes);
            problems.Report(StorageProblem.Damaged);
        }

        return false;
    }

    public bool Save(byte[] json)
    {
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
        var number = 1;
        while (Path.Exists(DamagedPath(number)))
            number++;

        Log.Warning($"{Path.GetFileName(path)} is damaged; keeping it as {Path.GetFileName(DamagedPath(number))}");
        _isBlocked |= !DataFolder.Try("set the damaged file aside", () => File.Move(path, DamagedPath(number)));
    }

    private string DamagedPath(int number) => folder.PathOf($"player.damaged-{number}.json");
}
