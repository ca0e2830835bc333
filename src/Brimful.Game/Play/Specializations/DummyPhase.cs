namespace Brimful.Phases.Specializations;

/// <summary>A phase that asks nothing of the player.</summary>
public sealed class DummyPhase : Phase;
