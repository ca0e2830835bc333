using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.DevTools.Statistics;
using Brimful.Phases;
using Brimful.Tools.Bots;
using Brimful.Tools.Playing;

namespace Brimful.Tools.Balancing;

/// <summary>Some turns of one kind of phase, in those pots by turns, at sizes as play draws them.</summary>
public sealed record MeasureCase(string Kind, string[] Pots, int Turns, int Seed)
{
    private const float Difficulty = 0.5f, Patience = 60;

    /// <summary>Plays the turns with a human hand in a runtime of their own.</summary>
    public PhaseAnalytics[] Play()
    {
        using var trial = new PotTrial();
        var definition = PhaseKinds.All.First(kind => kind.ID == Kind).Definition;
        var random = new RandomSource(Seed);
        List<PhaseAnalytics> records = [];
        for (var turn = 0; turn < Turns; turn++)
        {
            var (pot, seed) = (Pots[turn % Pots.Length], random.Index(int.MaxValue));
            Rng.Reseed(seed);
            var size = PhaseBuilderHelper.GetPseudorandomPotSize(
                PotCatalog.Directory.Load(pot)!, PhaseGeneration.PotHeights, definition, Difficulty, 0, []);
            var builder = PotTrial.Describe(definition, pot, size, seed, Difficulty);

            // The errors are spread evenly, not drawn, which gives steady ratios from few turns.
            var hand = HumanHand.At((turn + 0.5f) / Turns, random);
            hand.Hold(trial.Begin(builder), CarefulPlayer.FirstAim, () => trial.Runtime.Frame(), () => trial.Result is not null);
            if (trial.Runtime.RunUntil(() => trial.Result is not null, Patience, frameSeconds: 1f / 30))
                records.Add(PhaseAnalytics.Of(builder, trial.Result!.Category));
        }

        return [.. records];
    }
}
