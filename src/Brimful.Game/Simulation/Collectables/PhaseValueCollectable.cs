namespace Brimful.Collectables;

/// <summary>Content that is worth something when its pot passes.</summary>
public abstract class PhaseValueCollectable : Component, IAbsorbable
{
    public required int Value { get; init; }

    public abstract void SetAbsorptionProgress(float progress);
}
