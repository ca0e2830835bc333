/*
 * Checks the lip points and strands that WebPattern works out for a pot, with every generated pot
 * at both ends of its sizes. Check builds a PotRig and measures the pattern against it: lips
 * against the mouth colliders, points along the strands against the rig, and strand ends against
 * the box around the pot's sections. The pattern's points are relative to the pot's node, so its
 * position is added before each comparison.
 */
using Brimful.Content.Tests.Pots;
using Brimful.Content.Webs;
using Brimful.Pots;

namespace Brimful.Content.Tests.Critters;

public sealed class WebPatternTests
{
    public static TheoryData<string> Pots => [.. Generated.Pots.All];

    [Theory]
    [MemberData(nameof(Pots))]
    public void TheWebIsTiedToTheLipsAndSpreadInsideThePotAtEitherEndOfItsSizes(string id)
    {
        Check(id, isLargest: false);
        Check(id, isLargest: true);
    }

    private static void Check(string id, bool isLargest)
    {
        using var rig = new PotRig(id, isLargest);
        var pattern = WebPattern.Of(rig.Pot);
        var basePoint = rig.Pot.Node.Position;

        // The lips are where the pot's mouths really end, however its middle is stretched.
        Vector2[] lips = [.. rig.Pot.Mouths.Select(mouth => mouth.Collider.Bounds).SelectMany(mouth => (Vector2[])[mouth.Min, new(mouth.Right, mouth.Bottom)])];
        // Zip stops at the shorter list, so without this check a missing lip would go unnoticed.
        Assert.Equal(lips.Length, pattern.Lips.Length);
        Assert.All(lips.Zip(pattern.Lips), pair => Assert.InRange(Vector2.Distance(pair.First, basePoint + pair.Second), 0, 0.04f));

        var outside = (
            from strand in pattern.Strands
            from t in (float[])[0.05f, 0.3f, 0.5f, 0.7f, 0.95f]
            let point = basePoint + strand.At(t)
            where !rig.Holds(point)
            select point).ToList();
        Assert.True(outside.Count == 0, $"Threads leave the pot at {string.Join(", ", outside.Take(5))}");

        // Out to the walls on both sides and down near the floor, not a small web in the middle.
        var inside = Enum.GetValues<PotSection>().Select(section => rig.Pot.GetSection(section).Interior.Bounds).Aggregate((a, b) => a.Union(b)).Inflate(0.01f);
        var ends = pattern.Strands.Select(strand => basePoint + strand.To).ToList();
        // The grown box lets an end lie right on a wall; the outermost must come within 0.35 of
        // it.
        Assert.InRange(ends.Min(end => end.X), inside.Left, inside.Left + 0.35f);
        Assert.InRange(ends.Max(end => end.X), inside.Right - 0.35f, inside.Right);
        Assert.InRange(ends.Min(end => end.Y), inside.Bottom, inside.Bottom + 0.35f);
    }
}
