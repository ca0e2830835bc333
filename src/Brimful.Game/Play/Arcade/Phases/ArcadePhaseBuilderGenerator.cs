using Brimful.Phases;

namespace Brimful.ArcadePhases;

/// <summary>Decides the phases of the arcade, in the skins of their band. Unlike a level's, it does not reseed first.</summary>
public sealed class ArcadePhaseBuilderGenerator : PhaseBuilderGenerator
{
    public PhaseBuilder GeneratePhaseBuilder(
        int phaseIndex, float xPos, ArcadeLevelDefinition band, float difficulty, SortedList<int, PhaseBuilder> history) =>
        Generate(phaseIndex, xPos, band, difficulty, history, (band.PopcornSkinID, band.PotSkinID, band.TapSkinID));

    protected override int DrawSeed() => Rng.Int(int.MinValue, int.MaxValue - 1);
}
