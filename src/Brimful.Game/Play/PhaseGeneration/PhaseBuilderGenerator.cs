/*
 * Settles a phase's definition, pot, size, seed and valve in turn and packs them into a
 * PhaseBuilder. Subclasses supply the skins and DrawSeed, and call Generate. Later choices depend
 * on earlier ones: the definition narrows the pots, and both bound the size.
 */
using Brimful.Levels;
using Brimful.Pots;

namespace Brimful.Phases;

/// <summary>Decides each phase just before it appears.</summary>
public abstract class PhaseBuilderGenerator : Asset
{
    public required PhaseSpawnWeightCalculator PhaseSpawnWeightCalculator { get; init; }

    public required PotSpawnWeightCalculator PotSpawnWeightCalculator { get; init; }

    public required PotDirectory PotDirectory { get; init; }

    /// <summary>The least difference in width times height between one pot and the next.</summary>
    public required FloatReference PotSequentialAreaVariance { get; init; }

    /// <summary>The first entry serves every difficulty that no later one covers.</summary>
    public required IReadOnlyList<RandomToHeightMapping> DifficultyPotHeightMapping { get; init; }

    protected abstract int DrawSeed();

    protected PhaseBuilder Generate(
        int phaseIndex, float xPos, LevelDefinition level, float difficulty, SortedList<int, PhaseBuilder> history,
        (string Popcorn, string Pot, string Tap) skins)
    {
        // Only phase 0 can take the level's fixed start; whichever half the level leaves out is
        // drawn below.
        var definition = phaseIndex == 0 && level.GetStartPhaseDefinition(out var startPhase) ? startPhase : null;
        var potID = phaseIndex == 0 && level.GetStartPotID(out var startPot) ? startPot : null;

        // A fixed start pot narrows the draw to definitions that accept it, if there are any.
        definition ??= PhaseBuilderHelper.SelectPhaseDefinition(
            level.PhaseDefinitions, potID is null ? level.Pots : [potID], phaseIndex, difficulty, history, PhaseSpawnWeightCalculator)
            ?? throw new InvalidOperationException($"Level {level.ID} has no phase definition.");
        potID ??= PhaseBuilderHelper.SelectPot(
            level.Pots.Intersect(definition.Pots), history, phaseIndex, difficulty, PotSpawnWeightCalculator);
        // The variance is not a guarantee: with 2, a 3 by 7 pot after a 4 by 5 one differs by 1
        // and is drawn again, but the fifth draw stands regardless.
        var size = PhaseBuilderHelper.GetPseudorandomPotSize(
            PotDirectory.Load(potID)!, DifficultyPotHeightMapping, definition, difficulty, PotSequentialAreaVariance, history);

        // DrawSeed is evaluated as an argument, so the seed is drawn before the valve.
        return PhaseBuilderHelper.GeneratePhaseBuilder(
            phaseIndex, xPos, difficulty, definition, potID, size, skins.Popcorn, skins.Pot, skins.Tap, DrawSeed());
    }
}
