/*
 * Runs every generated pot through physical checks: popcorn must stay inside, flakes outside must
 * roll off, and lids and walls must be where they seem. Each case builds its own PotRig, whose
 * Holds tells whether a point is inside the pot. The two shove tests place flakes overlapping a
 * wall or lid, let the physics push them out, and collect the failures so that one run reports
 * them all.
 */
using Brimful.Content.Lids;
using Brimful.Content.Pots;
using Brimful.Poppers;

namespace Brimful.Content.Tests.Pots;

public sealed class PotDesignTests
{
    public static TheoryData<string> Pots => [.. Generated.Pots.All];

    [Theory]
    [MemberData(nameof(Pots))]
    public void AClosedPotHoldsFarTooMuchPopcorn(string id)
    {
        using var rig = new PotRig(id);

        // Half as much again as the capacity makes the pile press hard on walls and lids.
        rig.PourAndPop(rig.Capacity * 3 / 2);
        rig.Game.Run(0.5f);

        Assert.All(rig.Popcorn, popcorn => Assert.True(rig.Holds(popcorn.Node.Position), $"{popcorn.Node.Position} is outside."));
    }

    // A crowded pile may shove a flake deep into a wall in one step. Where the stretched middle meets the sections beside it,
    // two slabs end, and each may push the flake along the wall into the other.
    [Theory]
    [MemberData(nameof(Pots))]
    public void AFlakeShovedIntoAWallAtASeamComesBackInside(string id)
    {
        // The largest size stretches the middle section, whose ends are the seams under test.
        using var rig = new PotRig(id, isLargest: true);
        var middle = rig.Pot.MiddleSection.Interior.Bounds;
        List<string> stuck = [];
        foreach (var depth in (float[])[0.15f, 0.25f, 0.35f])
        {
            // Each depth and rise is tried at both seams and both walls, four flakes at a time and
            // 60 for each pot.
            foreach (var rise in (float[])[-0.3f, -0.15f, 0, 0.15f, 0.3f])
            {
                // ToList places the flakes now, before the game runs. A lazy query would place new
                // ones each time it was read.
                var shoved = (
                    from seam in (float[])[middle.Bottom, middle.Top]
                    from x in (float[])[middle.Left - depth, middle.Right + depth]
                    select (From: new Vector2(x, seam + rise), Flake: Shove(rig, new Vector2(x, seam + rise)))).ToList();
                rig.Game.Run(0.3f, Time.Step);

                stuck.AddRange(from each in shoved where !rig.Holds(each.Flake.Node.Position) select $"{each.From} to {each.Flake.Node.Position}");
                // Clears the round, so that old flakes cannot push the next ones.
                shoved.ForEach(each => each.Flake.Node.Destroy());
            }
        }

        Assert.True(stuck.Count == 0, $"Flakes stayed in the walls: {string.Join("; ", stuck)}");
    }

    // A lid is thinner than the walls: an overfull pile under a locked one shoved a flake through it and onto its top.
    [Theory]
    [MemberData(nameof(Pots))]
    public void AFlakeShovedIntoALockedLidComesBackInside(string id)
    {
        using var rig = new PotRig(id);
        List<string> stuck = [];
        foreach (var depth in (float[])[0.2f, 0.3f, 0.4f])
        {
            // Offsets are shares of the mouth's width, so they stay over the lid in wide and
            // narrow mouths alike, while depth lifts the flake above the mouth's centre.
            foreach (var across in (float[])[-0.3f, 0, 0.3f])
            {
                var shoved = (
                    from mouth in rig.Pot.Mouths
                    let bounds = mouth.Collider.Bounds
                    let at = new Vector2(bounds.Center.X + across * bounds.Width, bounds.Center.Y + depth)
                    select (From: at, Flake: Shove(rig, at))).ToList();
                rig.Game.Run(0.3f, Time.Step);

                stuck.AddRange(from each in shoved where !rig.Holds(each.Flake.Node.Position) select $"{each.From} to {each.Flake.Node.Position}");
                shoved.ForEach(each => each.Flake.Node.Destroy());
            }
        }

        Assert.True(stuck.Count == 0, $"Flakes got past the lids: {string.Join("; ", stuck)}");
    }

    [Theory]
    [MemberData(nameof(Pots))]
    public void FlakesRollOffTheOutsideOntoTheCountertop(string id)
    {
        using var rig = new PotRig(id, isLargest: true);
        // A pot with one mouth gives the same bounds twice, which still yields a point on either
        // side.
        var (left, right) = (rig.Pot.Mouths[0].Collider.Bounds, rig.Pot.Mouths[^1].Collider.Bounds);
        foreach (var x in new[] { left.Left - 0.55f, right.Right + 0.55f })
        {
            var flake = rig.AddKernel(new Vector2(x, left.Top + 0.3f));
            flake.SetState(PopcornState.Flake);
            flake.SetOutPot(isExclusive: false);
        }

        // Both flakes must land within four seconds; one caught on a ledge or a rim would time
        // out.
        Assert.True(rig.Game.RunUntil(() => rig.Landed.Count == 2, timeout: 4));
    }

    [Theory]
    [MemberData(nameof(Pots))]
    public void LidsRestOnTheirRimsAndRaysFindTheWalls(string id)
    {
        using var rig = new PotRig(id, isLargest: true);
        rig.SetLids(BodyKind.Dynamic);
        rig.Game.Run(1);
        // Asleep means that the freed lid has come to rest, and not displaced means that it did so
        // in its fitted place.
        Assert.All(rig.Pot.FittedLids, lid => Assert.True(lid.Body.IsAsleep && !LidTemplates.DefittingDetector.IsLidDisplaced(lid)));

        // Hazards are placed where such a ray ends.
        var hit = new RayHit[1];
        var bounds = rig.Pot.GetBounds();
        for (var y = 0.404f; y < bounds.Top - 1.5f; y += 0.13f)
        {
            foreach (var direction in new[] { Vector2.UnitX, -Vector2.UnitX })
            {
                // Starts on the pot's middle line and looks both ways. The buffer holds one hit,
                // so the result is 1 if a wall is found and 0 if not.
                Assert.Equal(1, PhysicsQuery.Ray(new Vector2(0, y), direction, 10, LayerMask.Of(Layers.InPotExclusiveLayer), hit));
                var point = hit[0].Point;
                // Tests both sides of the surface: 0.02 back along the ray must be inside the pot,
                // and 0.06 beyond the surface, against its normal, must be outside.
                Assert.True(rig.Holds(point - direction * 0.02f) && !rig.Holds(point - hit[0].Normal * 0.06f), $"{point} is no wall.");
            }
        }
    }

    /// <summary>
    /// Applies no force: the flake is simply put where it overlaps the wall or lid, and the
    /// following run has to separate them.
    /// </summary>
    private static Popcorn Shove(PotRig rig, Vector2 position)
    {
        var flake = rig.AddKernel(position);
        flake.SetState(PopcornState.Flake);
        flake.SetInPot(isExclusive: false);
        return flake;
    }
}
