namespace Brimful.Revives;

/// <summary>Something that gives failed phases another try.</summary>
public interface IReviveActivator
{
    /// <summary>The argument is the phase's index.</summary>
    event EventHandler<int>? ReviveActivated;
}
