using Brimful.Phases;

namespace Brimful.Tools.Fairness;

/// <summary>Searches the hold times of one case for the spans that pass and that are perfect, in as few turns as it can.</summary>
/// <param name="play">Plays a hold of that many seconds with that seed, counted from 0. Null is a turn without a verdict.</param>
/// <param name="holdEmpties">Whether a longer hold leaves less in the pot.</param>
/// <param name="findsEdges">Whether to measure the spans whole, or to stop as soon as they are wide enough.</param>
public sealed class HoldSweep(Func<float, int, PhaseResultCategory?> play, bool holdEmpties, bool findsEdges)
{
    /// <summary>How many seeds a hold is tried with, from the case's first on.</summary>
    public const int Seeds = 5;

    private const int SeedsToPass = 4, SeedsForPerfect = 3;

    // Holds are counted in ticks, each about one kernel long.
    private const int TicksPerSecond = 12;
    private const int Stride = 3;
    private const int FairWidth = TicksPerSecond / 2;
    private const int Shortest = 7, Longest = 20 * TicksPerSecond;

    private readonly SortedDictionary<int, List<PhaseResultCategory?>> _verdicts = [];

    public HoldSpan? Passing { get; private set; }

    public HoldSpan? Perfect { get; private set; }

    public List<string> Faults { get; } = [];

    public string Verdicts => string.Join(" ", _verdicts.Select(hold => $"{Seconds(hold.Key):0.00}:{string.Concat(hold.Value.Select(Letter))}"));

    /// <summary>The direction in which holds fill the pot more.</summary>
    private int Fuller => holdEmpties ? -1 : 1;

    private PhaseResultCategory WhenShort => holdEmpties ? PhaseResultCategory.Overfill : PhaseResultCategory.Underfill;

    private PhaseResultCategory WhenLong => holdEmpties ? PhaseResultCategory.Underfill : PhaseResultCategory.Overfill;

    public void Run(float expectedSeconds)
    {
        var start = Math.Clamp(Maths.RoundToInt(expectedSeconds * TicksPerSecond), Shortest, Longest);
        WalkOutward(start, -Fuller * Stride, PhaseResultCategory.Underfill, () => false);
        WalkOutward(start, Fuller * Stride, PhaseResultCategory.Overfill, IsSpanKnown);
        SeekPerfect();
        if (LongestRun(Passes) is var (from, to))
        {
            Refine(from, -1);
            Refine(to, 1);
        }

        Perfect = ToSpan(LongestRun(IsPerfect));
        var passing = LongestRun(Passes);
        Passing = ToSpan(passing);
        Judge(passing);
    }

    private static float Seconds(int hold) => (float)hold / TicksPerSecond;

    private static HoldSpan? ToSpan((int From, int To)? run) => run is var (from, to) ? new HoldSpan(Seconds(from), Seconds(to)) : null;

    private static bool IsPass(PhaseResultCategory? verdict) => verdict is PhaseResultCategory.Passed or PhaseResultCategory.Perfect;

    private static char Letter(PhaseResultCategory? verdict) => verdict switch
    {
        PhaseResultCategory.Underfill => 'u',
        PhaseResultCategory.Perfect => '*',
        PhaseResultCategory.Passed => '+',
        PhaseResultCategory.Overfill => 'o',
        _ => '?',
    };

    private void Judge((int From, int To)? passing)
    {
        if (passing is not var (from, to) || to - from < FairWidth)
        {
            Faults.Add("passes for less than 0.5 s");
        }
        else
        {
            var middle = (from + to) / 2;
            if (!Holds(Math.Max(middle / 2, Shortest), Seeds, verdict => verdict == WhenShort))
                Faults.Add($"half the hold is not {WhenShort}");
            if (!Holds(middle * 2, Seeds, verdict => verdict == WhenLong))
                Faults.Add($"twice the hold is not {WhenLong}");
        }

        if (_verdicts.Values.Any(verdicts => verdicts.Contains(null)))
            Faults.Add("a turn has no verdict");
    }

    /// <summary>Goes on until every seed that was tried fails in the way that only gets worse in this direction.</summary>
    private void WalkOutward(int hold, int step, PhaseResultCategory hopeless, Func<bool> isDone)
    {
        while (hold is >= Shortest and <= Longest && !isDone() && (Passes(hold) || _verdicts[hold].Any(verdict => verdict != hopeless)))
            hold += step;
    }

    private void Refine(int edge, int step)
    {
        do
            edge += step;
        while (edge is >= Shortest and <= Longest && !IsSpanKnown() && Passes(edge));
    }

    private bool IsSpanKnown() => !findsEdges && LongestRun(Passes) is var (from, to) && to - from >= FairWidth;

    /// <summary>
    /// A perfect pot is one that is only just full, so this goes tick by tick from the last hold tried before the emptiest that
    /// passed at all.
    /// </summary>
    private void SeekPerfect()
    {
        var passed = _verdicts.Where(hold => hold.Value.Any(IsPass)).Select(hold => hold.Key).OrderBy(hold => hold * Fuller).ToList();
        if (passed.Count == 0 || (!findsEdges && passed.Take(2).Any(IsPerfect)))
            return;

        // The walk outward strides over ticks, and the first that is just full may lie anywhere after the last that was tried.
        var emptier = _verdicts.Keys.Where(hold => (passed[0] - hold) * Fuller > 0).OrderBy(hold => -hold * Fuller).ToList();
        var first = emptier is [var lastTried, ..] ? lastTried : passed[0] - Fuller;
        int? missesSinceHit = null;
        var enough = findsEdges ? 2 : 0;
        for (var hold = first; (passed[^1] - hold) * Fuller >= 0 && missesSinceHit != enough; hold += Fuller)
            missesSinceHit = hold >= Shortest && IsPerfect(hold) ? 0 : missesSinceHit + 1;
    }

    private bool Passes(int hold) => Holds(hold, SeedsToPass, IsPass);

    private bool IsPerfect(int hold) => Holds(hold, SeedsForPerfect, verdict => verdict == PhaseResultCategory.Perfect);

    /// <summary>Whether enough seeds give such a verdict. Seeds are played only while that is still open.</summary>
    private bool Holds(int hold, int needed, Func<PhaseResultCategory?, bool> counts)
    {
        if (!_verdicts.TryGetValue(hold, out var verdicts))
            _verdicts[hold] = verdicts = [];

        while (verdicts.Count(counts) is var hits && hits < needed && hits + Seeds - verdicts.Count >= needed)
            verdicts.Add(play(Seconds(hold), verdicts.Count));
        return verdicts.Count(counts) >= needed;
    }

    /// <summary>The widest run of tried holds that are all good, with none further than a stride from the next.</summary>
    private (int From, int To)? LongestRun(Func<int, bool> isGood)
    {
        (int From, int To)? best = null, run = null;
        foreach (var hold in _verdicts.Keys.ToList())
        {
            run = !isGood(hold) ? null : run is var (from, to) && hold - to <= Stride ? (from, hold) : (hold, hold);
            if (run is not null && (best is null || run?.To - run?.From > best?.To - best?.From))
                best = run;
        }

        return best;
    }
}
