using Brimful.Levels;
using Brimful.Pots;
using Brimful.Skins;

namespace Brimful.Phases;

/// <summary>Decides each phase of a level just before it appears.</summary>
public sealed class LevelPhaseBuilderGenerator : Asset
{
    public required PhaseSpawnWeightCalculator PhaseSpawnWeightCalculator { get; init; }

    public required PotSpawnWeightCalculator PotSpawnWeightCalculator { get; init; }

    public required ActiveSkin ActiveSkin { get; init; }

    public required PotDirectory PotDirectory { get; init; }

    /// <summary>The least difference in width times height between one pot and the next.</summary>
    public required FloatReference PotSequentialAreaVariance { get; init; }

    /// <summary>The first entry serves every difficulty that no later one covers.</summary>
    public required IReadOnlyList<RandomToHeightMapping> DifficultyPotHeightMapping { get; init; }

    public PhaseBuilder GeneratePhaseBuilder(
        int phaseIndex, float xPos, LevelDefinition level, float difficulty, SortedList<int, PhaseBuilder> history)
    {
        Rng.Reseed(Rng.Index(int.MaxValue));

        var definition = phaseIndex == 0 && level.GetStartPhaseDefinition(out var startPhase) ? startPhase : null;
        var potID = phaseIndex == 0 && level.GetStartPotID(out var startPot) ? startPot : null;

        definition ??= PhaseBuilderHelper.SelectPhaseDefinition(
            level.PhaseDefinitions, potID is null ? level.Pots : [potID], phaseIndex, difficulty, history, PhaseSpawnWeightCalculator)
            ?? throw new InvalidOperationException($"Level {level.ID} has no phase definition.");
        potID ??= PhaseBuilderHelper.SelectPot(
            level.Pots.Intersect(definition.Pots), history, phaseIndex, difficulty, PotSpawnWeightCalculator);
        var size = PhaseBuilderHelper.GetPseudorandomPotSize(
            PotDirectory.Load(potID)!, DifficultyPotHeightMapping, definition, difficulty, PotSequentialAreaVariance, history);

        return PhaseBuilderHelper.GeneratePhaseBuilder(
            phaseIndex, xPos, difficulty, definition, potID, size, ActiveSkin.Popcorn, ActiveSkin.Pot, ActiveSkin.Tap,
            Rng.Index(int.MaxValue));
    }
}
