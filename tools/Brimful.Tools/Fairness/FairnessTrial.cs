using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.Phases;
using Brimful.Tools.Bots;
using Brimful.Tools.Playing;

namespace Brimful.Tools.Fairness;

/// <summary>Plays the turns of one case in a runtime of its own, so that its report does not depend on the cases before it.</summary>
public sealed class FairnessTrial
{
    /// <summary>Aims at the middle of the holds that pass.</summary>
    private const float ExpectedShare = 1.1f;

    private const float Patience = 60;

    private readonly PotTrial _trial;
    private readonly FairnessCase _case;
    private readonly List<float> _waits = [];
    private string? _leak;

    private FairnessTrial(PotTrial trial, FairnessCase fairnessCase) => (_trial, _case) = (trial, fairnessCase);

    public static FairnessReport Measure(FairnessCase fairnessCase)
    {
        using var trial = new PotTrial();
        return new FairnessTrial(trial, fairnessCase).Measure();
    }

    private FairnessReport Measure()
    {
        // The search starts from the hold that a careful hand would choose by eye.
        var phase = Begin(seed: 0);
        var (technique, flakes) = (PotTechnique.For(phase), PotFill.Capacity(phase.Pot!));
        var expected = technique.Hold(phase, () => _trial.Runtime.Frame(), _ => technique.IsEnough(phase, ExpectedShare));

        var sweep = new HoldSweep(Play, technique.HoldEmpties, _case.FindsEdges);
        sweep.Run(expected);
        if (_leak is not null)
            sweep.Faults.Add(_leak);
        return new FairnessReport(_case, flakes, sweep.Passing, sweep.Perfect, _waits.DefaultIfEmpty().Average(), [.. sweep.Faults], sweep.Verdicts);
    }

    private Phase Begin(int seed)
    {
        var definition = PhaseKinds.All.First(kind => kind.ID == _case.Kind).Definition;
        var (least, greatest) = PhaseBuilderHelper.GetPotSizeBounds(PotCatalog.Directory.Load(_case.Pot)!, definition);
        var size = _case.IsGreatest ? greatest : least;
        return _trial.Begin(PotTrial.Describe(definition, _case.Pot, size, _case.FirstSeed + seed, _case.Difficulty));
    }

    private PhaseResultCategory? Play(float hold, int seed)
    {
        var phase = Begin(seed);
        var leaks = new PotLeaks();
        PotTechnique.For(phase).Hold(phase, Frame, held => held >= hold - 0.005f || _trial.Result is not null);

        var released = Time.Real;
        while (_trial.Result is null && Time.Real - released < Patience)
            Frame();

        if (_trial.Result?.Category is PhaseResultCategory.Passed or PhaseResultCategory.Perfect)
            _waits.Add(Time.Real - released);
        return _trial.Result?.Category;

        void Frame()
        {
            _trial.Runtime.Frame();
            if (_leak is null && _trial.Result is null && Time.FrameCount % 4 == 0 && leaks.Find(phase) is { } item)
                _leak = $"{item.Name} leaks at {item.Position:0.0} (hold {hold:0.00}, seed {_case.FirstSeed + seed})";
        }
    }
}
