/*
 * Checks how a Region gathers boxes into a small disjoint set and remembers, for each, the lowest
 * index that went into it. One test compares exact results for short lists written as text. The
 * other adds many scattered boxes and checks the rules after each addition, however the boxes were
 * joined.
 */
namespace Brimful.Engine.Tests.Graphics;

public sealed class RegionTests
{
    /// <summary>
    /// Distance alone does not decide a join: boxes 290 apart in a thin column become one, while
    /// two on a diagonal stay apart, where joining would take in far more empty area. A box of no
    /// width adds nothing. With five far apart, the last two are joined, from 300 to 640 on both
    /// axes, and keep index 3.
    /// </summary>
    [Theory]
    [InlineData("0 0 10 10; 200 200 10 10", "0 0 10 10 @0; 200 200 10 10 @1")]
    [InlineData("0 0 10 10; 5 5 10 10", "0 0 15 15 @0")]
    [InlineData("200 200 10 10; 0 0 10 10; 20 0 10 10", "200 200 10 10 @0; 0 0 30 10 @1")]
    [InlineData("0 0 10 10; 0 300 10 10; 5 5 0 10", "0 0 10 310 @0")]
    [InlineData("0 0 10 10; 200 200 10 10; 5 5 0 10", "0 0 10 10 @0; 200 200 10 10 @1")]
    [InlineData("0 0 40 40; 300 0 40 40; 0 300 40 40; 300 300 40 40; 600 600 40 40", "0 0 40 40 @0; 300 0 40 40 @1; 0 300 40 40 @2; 300 300 340 340 @3")]
    [InlineData("0 0 10 10; 200 200 10 10; 0 0 210 210", "0 0 210 210 @0")]
    public void BoxesCloseTogetherOrOverlappingAreJoinedWithTheLeastOfTheirIndices(string added, string boxes)
    {
        var region = new Region();
        foreach (var (box, index) in Parse(added).Select((box, index) => (box, index)))
            region.Add(box, index);

        Assert.Equal(boxes, string.Join("; ", region.Boxes.ToArray().Select((r, i) => $"{r.X} {r.Y} {r.Width} {r.Height} @{region.FirstOf(i)}")));
    }

    // Scattered boxes of many sizes: however they are joined, the set stays small and disjoint and holds every box it took.
    [Fact]
    public void ManyBoxesBecomeAFewDisjointOnesThatHoldThemAll()
    {
        var region = new Region();
        var added = new List<Rect>();
        for (var i = 0; i < 200; i++)
        {
            // The remainders scatter the boxes but give the same ones on each run. Widths run from
            // 2 to 61 and heights from 2 to 41, so none is empty.
            var box = new Rect((i * 7919) % 1000, (i * 104729) % 1700, 2 + (i * 31 % 60), 2 + (i * 17 % 40));
            region.Add(box, i);
            added.Add(box);

            var boxes = region.Boxes.ToArray();
            Assert.InRange(boxes.Length, 1, Region.MostBoxes);
            // All boxes so far are checked again after each addition, so a join that lost an early
            // one fails at that step.
            Assert.All(added, a => Assert.Contains(boxes, b => b.Contains(a)));
            for (var a = 0; a < boxes.Length; a++)
            {
                // The comparisons are strict, so boxes that merely share an edge count as
                // disjoint.
                for (var b = a + 1; b < boxes.Length; b++)
                    Assert.False(boxes[a].X < boxes[b].Right && boxes[b].X < boxes[a].Right && boxes[a].Y < boxes[b].Top && boxes[b].Y < boxes[a].Top);
            }
        }
    }

    private static IEnumerable<Rect> Parse(string boxes) =>
        boxes.Split("; ").Select(box => box.Split(' ').Select(float.Parse).ToArray()).Select(v => new Rect(v[0], v[1], v[2], v[3]));
}
