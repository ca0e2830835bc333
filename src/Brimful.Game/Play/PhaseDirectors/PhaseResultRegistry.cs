using Brimful.Phases;

namespace Brimful.PhaseDirectors;

/// <summary>How each phase of the level in progress ended. A revived phase replaces its failed result.</summary>
public sealed class PhaseResultRegistry : RestartableAsset
{
    public event EventHandler<PhaseResult>? ResultRegistered;

    public List<PhaseResult> Results { get; } = new(50);

    public void RegisterResult(PhaseResult result)
    {
        Results.RemoveAll(earlier => earlier.Index == result.Index);
        Results.Add(result);
        ResultRegistered?.Invoke(this, result);
    }

    /// <summary>Without a closure, since callers may ask every frame.</summary>
    public PhaseResult? GetResult(int index)
    {
        foreach (var result in Results)
        {
            if (result.Index == index)
                return result;
        }

        return null;
    }

    public bool IsPhaseResultSuccessful(int index) => GetResult(index) is { IsSuccessful: true };

    /// <summary>One more than the highest index that succeeded.</summary>
    public int GetCompletedPhases() =>
        Results.Where(result => result.IsSuccessful).Select(result => result.Index + 1).DefaultIfEmpty().Max();

    protected override void Reset() => Results.Clear();
}
