using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.Phases;
using Brimful.Tools.Bots;
using Brimful.Tools.Playing;

namespace Brimful.Tools.Fairness;

/// <summary>How one turn ended.</summary>
/// <param name="Wait">Real seconds from letting go to the verdict.</param>
/// <param name="Share">How full the pot was then, by <see cref="PotFill.Share"/>.</param>
public sealed record FairnessTurn(PhaseResult? Result, float Wait, float Share);

/// <summary>
/// Plays the turns of one case, each on a field of its own: pools, the solver and the clock carry state from one turn to the next,
/// so a shared field would let a verdict hang on the holds tried before it.
/// </summary>
public sealed class FairnessTrial(FairnessCase fairnessCase)
{
    /// <summary>Aims at the middle of the holds that pass.</summary>
    private const float ExpectedShare = 1.1f;

    private const float Patience = 60;

    private readonly List<float> _waits = [];
    private string? _leak;

    public static FairnessReport Measure(FairnessCase fairnessCase) => new FairnessTrial(fairnessCase).Measure();

    /// <summary>Plays a hold of that many seconds with that seed, counted from the case's first.</summary>
    public FairnessTurn Play(float hold, int seed)
    {
        using var trial = new PotTrial();
        var phase = Begin(trial, seed);
        var leaks = new PotLeaks();
        PotTechnique.For(phase).Hold(phase, Frame, held => held >= hold - 0.005f || trial.Result is not null);

        var released = Time.Real;
        while (trial.Result is null && Time.Real - released < Patience)
            Frame();

        var wait = Time.Real - released;
        if (trial.Result?.IsSuccessful == true)
            _waits.Add(wait);
        return new FairnessTurn(trial.Result, wait, PotFill.Share(phase));

        void Frame()
        {
            trial.Runtime.Frame();
            if (_leak is null && trial.Result is null && Time.FrameCount % 4 == 0 && leaks.Find(phase) is { } item)
                _leak = $"{item.Name} leaks at {item.Position:0.0} (hold {hold:0.00}, seed {fairnessCase.FirstSeed + seed})";
        }
    }

    private FairnessReport Measure()
    {
        // The search starts from the hold that a careful hand would choose by eye.
        float expected;
        int flakes;
        bool holdEmpties;
        using (var trial = new PotTrial())
        {
            var phase = Begin(trial, seed: 0);
            var technique = PotTechnique.For(phase);
            (flakes, holdEmpties) = (PotFill.Capacity(phase.Pot!), technique.HoldEmpties);
            expected = technique.Hold(phase, () => trial.Runtime.Frame(), _ => technique.IsEnough(phase, ExpectedShare));
        }

        var sweep = new HoldSweep((hold, seed) => Play(hold, seed).Result?.Category, holdEmpties, fairnessCase.FindsEdges);
        sweep.Run(expected);
        if (_leak is not null)
            sweep.Faults.Add(_leak);
        return new FairnessReport(
            fairnessCase, flakes, sweep.Passing, sweep.Perfect, _waits.DefaultIfEmpty().Average(), [.. sweep.Faults], sweep.Verdicts);
    }

    private Phase Begin(PotTrial trial, int seed)
    {
        var definition = PhaseKinds.All.First(kind => kind.ID == fairnessCase.Kind).Definition;
        var (least, greatest) = PhaseBuilderHelper.GetPotSizeBounds(PotCatalog.Directory.Load(fairnessCase.Pot)!, definition);
        var size = fairnessCase.IsGreatest ? greatest : least;
        return trial.Begin(
            PotTrial.Describe(definition, fairnessCase.Pot, size, fairnessCase.FirstSeed + seed, fairnessCase.Difficulty));
    }
}
