using Brimful.Pots;
using BuildHistory = System.Collections.Generic.SortedList<int, Brimful.Phases.PhaseBuilder>;

namespace Brimful.Phases;

/// <summary>For a band of difficulties, how a uniform draw becomes a share of the allowed pot heights.</summary>
public sealed record RandomToHeightMapping(Vector2 DifficultyRange, Curve RandomToHeightLerpMapping);

/// <summary>The steps of deciding a phase that levels and the arcade share. The order of the draws is part of their behaviour.</summary>
public static class PhaseBuilderHelper
{
    private const int MostSizeDraws = 5;

    public static PhaseDefinition? SelectPhaseDefinition(
        IReadOnlyList<PhaseDefinition> definitions, IReadOnlyList<string> potIDs, int phaseIndex, float difficulty, BuildHistory history,
        PhaseSpawnWeightCalculator weights)
    {
        var built = history.Values.Select(builder => builder.PhaseDefinition).ToList();
        var candidates = definitions.Select(definition => new WeightedPhaseDefinition(definition)).ToList();
        weights.ApplyDifficultyWeightMultiplier(candidates, difficulty);
        weights.ApplyHistoryWeightMultiplier(candidates, built);

        var playable = candidates.FindAll(candidate => candidate.Item.Pots.Any(potIDs.Contains));
        var representatives = playable
            .Where(candidate => !IsTooSoon(candidate.Item, phaseIndex, history))
            .GroupBy(candidate => candidate.Item.Category)
            .Select(category => PickRepresentative([.. category], built))
            .ToList();

        // Repeating a category too soon is better than drawing a definition for which there is no pot.
        var pool = representatives.Count > 0 ? representatives : playable.Count > 0 ? playable : candidates;
        return pool.Count > 0 ? WeightedRandomizer.PickOne(pool).Item : null;
    }

    public static string SelectPot(
        IEnumerable<string> potIDs, BuildHistory history, int phaseIndex, float difficulty, PotSpawnWeightCalculator weights)
    {
        var candidates = potIDs.Select(id => new WeightedString(id)).ToList();
        weights.ApplyDifficultyWeightMultiplier(candidates, difficulty);
        weights.ApplyHistoryWeightMultiplier(candidates, [.. history.Where(build => build.Key < phaseIndex).Select(build => build.Value.PotID)]);
        return WeightedRandomizer.PickOne(candidates).Item;
    }

    /// <summary>Draws again, a few times at most, while the size is too like that of the pot before.</summary>
    public static Vector2 GetPseudorandomPotSize(
        Pot pot, IReadOnlyList<RandomToHeightMapping> mappings, PhaseDefinition definition, float difficulty, float potSequentialAreaVariance,
        BuildHistory history)
    {
        var (least, greatest) = GetPotSizeBounds(pot, definition);
        var mapping = mappings.Skip(1).FirstOrDefault(
            band => band.DifficultyRange.X <= difficulty && difficulty <= band.DifficultyRange.Y, mappings[0]);
        var previous = history.Values.LastOrDefault()?.PotSize;

        for (var draws = 1; ; draws++)
        {
            var width = Rng.Float(least.X, greatest.X);
            var height = Maths.Lerp(least.Y, greatest.Y, mapping.RandomToHeightLerpMapping.Evaluate(Rng.Value));
            var isTooAlike = previous is { } last && MathF.Abs(width * height - last.X * last.Y) < potSequentialAreaVariance;
            if (!isTooAlike || draws == MostSizeDraws)
                return new Vector2(width, height);
        }
    }

    /// <summary>The least and the greatest size that generation asks of this pot in this kind of phase.</summary>
    public static (Vector2 Least, Vector2 Greatest) GetPotSizeBounds(Pot pot, PhaseDefinition definition)
    {
        var least = new Vector2(definition.PotWidthRange.X, definition.PotHeightRange.X);
        var greatest = new Vector2(definition.PotWidthRange.Y, definition.PotHeightRange.Y);
        if (pot.ClampMinSize)
            least = Vector2.Max(least, pot.MinSize);
        if (pot.ClampMaxSize)
            greatest = Vector2.Min(greatest, pot.MaxSize);
        return (least, Vector2.Max(greatest, least + new Vector2(0.01f)));
    }

    /// <summary>Draws the valve group and fills the builder.</summary>
    public static PhaseBuilder GeneratePhaseBuilder(
        int phaseIndex, float xPos, float difficulty, PhaseDefinition definition, string potID, Vector2 potSize, string popcornSkinID,
        string potSkinID, string tapSkinID, int randomSeed)
    {
        var sets = definition.ValveSets.Select(set => new WeightedValveSet(set, set.DifficultyProbability.Value.Evaluate(difficulty)));
        return new PhaseBuilder
        {
            Index = phaseIndex,
            Position = xPos,
            Difficulty = difficulty,
            PhaseDefinition = definition,
            PotID = potID,
            PotSize = potSize,
            PopcornSkinID = popcornSkinID,
            PotSkinID = potSkinID,
            ValveSkinID = tapSkinID,
            RandomSeed = randomSeed,
            ValveTemplate = WeightedRandomizer.PickOne(WeightedRandomizer.PickOne([.. sets]).Item.WeightedValves).Item,
        };
    }

    private static bool IsTooSoon(PhaseDefinition definition, int phaseIndex, BuildHistory history) => history.Any(build =>
        build.Key < phaseIndex
        && phaseIndex - build.Key <= definition.MinSpawnInterval
        && build.Value.PhaseDefinition.Category == definition.Category);

    /// <summary>A member that has had every build of its category so far gives way to the others.</summary>
    private static WeightedPhaseDefinition PickRepresentative(List<WeightedPhaseDefinition> members, List<PhaseDefinition> built)
    {
        var counts = members.ConvertAll(member => built.Count(definition => definition == member.Item));
        var total = counts.Sum();
        var indices = members.Select((member, i) => new WeightedInt(i, total > 0 && counts[i] == total ? 0 : member.Weight));
        return members[WeightedRandomizer.PickOne([.. indices]).Item];
    }
}
