namespace Brimful.Engine.Platform;

/// <summary>What can go wrong with the player's data that the player needs to know.</summary>
public enum StorageProblem
{
    CannotSave,
    RestoredFromCopy,
    Damaged,
}

/// <summary>Problems waiting to be told to the player; each kind is told once a run.</summary>
public sealed class StorageProblems
{
    private readonly HashSet<StorageProblem> _reported = [];
    private readonly Queue<StorageProblem> _untold = [];

    public void Report(StorageProblem problem)
    {
        if (_reported.Add(problem))
            _untold.Enqueue(problem);
    }

    public bool TryTake(out StorageProblem problem) => _untold.TryDequeue(out problem);
}
