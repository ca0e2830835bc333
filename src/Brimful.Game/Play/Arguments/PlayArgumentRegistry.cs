namespace Brimful.PlayArguments;

/// <summary>The arguments that hold right now, each for as long as its adder lives.</summary>
public sealed class PlayArgumentRegistry : Asset
{
    public HashSet<PlayArgument> Arguments { get; } = [];

    public bool Contains(string id)
    {
        foreach (var argument in Arguments)
        {
            if (argument.ID == id)
                return true;
        }

        return false;
    }
}
