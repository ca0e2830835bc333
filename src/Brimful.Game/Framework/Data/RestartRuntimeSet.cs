namespace Brimful.Common.Data;

/// <summary>Something that goes back to its starting state before each start of play.</summary>
public interface IRestart
{
    event EventHandler? Restarted;

    void Restart();
}

/// <summary>Everything that restarts together.</summary>
public sealed class RestartRuntimeSet : RuntimeSet<IRestart>
{
    /// <summary>Restarts the members in the order of their joining, passing over destroyed ones.</summary>
    public void RestartAll()
    {
        // A copy: restarting may build something that joins.
        foreach (var item in Items.ToArray())
            item.OrNull()?.Restart();
    }
}
