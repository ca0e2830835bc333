namespace Brimful.Collectables;

/// <summary>Something that an <see cref="AbsorptionManager"/> can fly away.</summary>
public interface IAbsorbable
{
    Node Node { get; }

    /// <summary>Called in every frame of the flight, from 0 to 1.</summary>
    void SetAbsorptionProgress(float progress);
}
