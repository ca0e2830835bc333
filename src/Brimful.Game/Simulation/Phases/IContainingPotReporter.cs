using Brimful.Pots;

namespace Brimful.Phases;

public interface IContainingPotReporter
{
    /// <summary>The pot that this content was poured or placed into, if any.</summary>
    Pot? GetContainingPot(Node content);
}
