using Brimful.Levels;
using Brimful.Skins;

namespace Brimful.Phases;

/// <summary>Decides the phases of a level, in the skins that the player wears.</summary>
public sealed class LevelPhaseBuilderGenerator : PhaseBuilderGenerator
{
    public required ActiveSkin ActiveSkin { get; init; }

    public PhaseBuilder GeneratePhaseBuilder(
        int phaseIndex, float xPos, LevelDefinition level, float difficulty, SortedList<int, PhaseBuilder> history)
    {
        Rng.Reseed(DrawSeed());
        return Generate(phaseIndex, xPos, level, difficulty, history, (ActiveSkin.Popcorn, ActiveSkin.Pot, ActiveSkin.Tap));
    }

    protected override int DrawSeed() => Rng.Index(int.MaxValue);
}
