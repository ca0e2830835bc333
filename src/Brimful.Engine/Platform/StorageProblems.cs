namespace Brimful.Engine.Platform;

/// <summary>What can go wrong with the player's data that the player needs to know.</summary>
public enum StorageProblem
{
    CannotSave,
    RestoredFromCopy,
    Damaged,
}

/// <summary>How much of a damaged value could not be read.</summary>
public enum Loss
{
    /// <summary>It was out of its range and has been brought back into it.</summary>
    None,
    Part,
    Whole,
}

/// <summary>Problems waiting to be told to the player; each kind is told once a run.</summary>
public sealed class StorageProblems
{
    private readonly HashSet<StorageProblem> _reported = [];
    private readonly Queue<StorageProblem> _untold = [];
    private readonly Dictionary<string, Loss> _losses = [];

    /// <summary>What damaged values have cost, by key. A key that lost its whole value once counts as wholly lost.</summary>
    public IReadOnlyDictionary<string, Loss> Losses => _losses;

    /// <summary>Whether a damaged file's end could not be read, so that values after the fault are gone.</summary>
    public bool IsEndLost { get; private set; }

    public void Report(StorageProblem problem)
    {
        if (_reported.Add(problem))
            _untold.Enqueue(problem);
    }

    /// <summary>A damaged value of that key, and what it cost.</summary>
    public void Report(string key, Loss loss)
    {
        _losses[key] = (Loss)Math.Max((int)loss, (int)_losses.GetValueOrDefault(key));
        Report(StorageProblem.Damaged);
    }

    internal void ReportEndLost()
    {
        IsEndLost = true;
        Report(StorageProblem.Damaged);
    }

    public bool TryTake(out StorageProblem problem) => _untold.TryDequeue(out problem);
}
