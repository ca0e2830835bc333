/*
 * Runs HoldSweep against a made-up pot whose thresholds are given, with and without the search for
 * edges, and checks whether it finds faults, a perfect hold and the right passing span. Play is
 * that pot: it turns a hold and a seed into a verdict by simple comparison.
 */
using Brimful.Phases;
using Brimful.Tools.Fairness;
using static Brimful.Phases.PhaseResultCategory;

namespace Brimful.Content.Tests.Phases;

public sealed class HoldSweepTests
{
    [Theory]
    [InlineData(3, 3.2f, 4, 0, true, true)]
    [InlineData(3, 3, 4, 0, true, false)]
    [InlineData(3, 3.2f, 3.45f, 0, false, true)]
    [InlineData(3, 3.2f, 4, 0.2f, true, false)]
    [InlineData(3, 3.2f, 4, 0.3f, false, false)]
    [InlineData(1, 1.2f, 9, 0, false, true)]
    [InlineData(37f / 12, 3.1f, 4, 0, true, true)]
    public void JudgesAPotWhoseWindowsAreKnown(float full, float strained, float spilling, float luck, bool isFair, bool hasPerfect)
    {
        // Seed 2 is neutral and others shift the pour, so a luck of 0.2 gives seed 1 0.2 less and
        // seed 3 0.2 more. The extra 0.01 keeps a hold that equals a threshold on its upper side
        // despite rounding.
        PhaseResultCategory? Play(float hold, int seed) => (hold + 0.01f + luck * (seed - 2)) switch
        {
            var poured when poured < full => Underfill,
            var poured when poured < strained => Perfect,
            var poured when poured < spilling => Passed,
            _ => Overfill,
        };

        foreach (var findsEdges in (bool[])[false, true])
        {
            var sweep = new HoldSweep(Play, holdEmpties: false, findsEdges);
            sweep.Run(expectedSeconds: 5);

            Assert.Equal((isFair, hasPerfect), (sweep.Faults.Count == 0, sweep.Perfect is not null));
            // The fair rows without luck all spill at 4. A hold of 47/12 pours about 3.93 and
            // passes, while 48/12 would pour 4.01 and spill.
            if (isFair && findsEdges && luck == 0)
                Assert.Equal(new HoldSpan(full, 47f / 12), sweep.Passing);
        }
    }
}
