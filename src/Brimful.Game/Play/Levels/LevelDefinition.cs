using System.Diagnostics.CodeAnalysis;
using Brimful.Phases;
using Brimful.PlayArguments;

namespace Brimful.Levels;

/// <summary>One level: where it is played, the score that wins it, and what its phases are generated from.</summary>
public class LevelDefinition
{
    private PhaseDefinition? _startPhaseDefinition;
    private string _startPotID = "";

    public required string ID { get; init; }

    public required string Scene { get; init; }

    public required string Background { get; init; }

    public required int Score { get; init; }

    public required IReadOnlyList<PhaseDefinition> PhaseDefinitions { get; init; }

    public required IReadOnlyList<string> Pots { get; init; }

    public IReadOnlyList<PlayArgument> Arguments { get; init; } = [];

    /// <summary>Whether the first phase has a fixed definition or a fixed pot.</summary>
    public bool HasStartPhase => GetStartPhaseDefinition(out _) || GetStartPotID(out _);

    public bool GetStartPhaseDefinition([NotNullWhen(true)] out PhaseDefinition? definition) =>
        (definition = _startPhaseDefinition) is not null;

    public void SetStartPhaseDefinition(PhaseDefinition? definition) => _startPhaseDefinition = definition;

    public bool GetStartPotID(out string potID) => (potID = _startPotID) != "";

    public void SetStartPotID(string? potID) => _startPotID = potID ?? "";
}
