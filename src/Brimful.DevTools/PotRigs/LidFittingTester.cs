/*
 * Builds a pot for each id in the directory, sizes and skins them, and watches whether their lids
 * stay put once physics takes hold. TestLidFitting clears the old row, lays out the new one and
 * starts Test, which works through the shared Pots list over several frames. LidDefittingDetector
 * judges the lids, once per frame.
 */
using Brimful.Lids;
using Brimful.Pots;
using Brimful.Skins;

namespace Brimful.DevTools.PotRigs;

/// <summary>Stands every pot in a row at a random size, frees the lids, and logs any that does not stay in its seat.</summary>
public sealed class LidFittingTester : Component
{
    public const float Spacing = 5;

    private const float LockedSeconds = 0.15f, WatchedSeconds = 3;

    private readonly PoolManager _pools = new();

    public required PotSkinAssetDirectory SkinAssetDirectory { get; init; }

    public required PotSkinApplier PotSkinApplier { get; init; }

    public required LidDefittingDetector LidDefittingDetector { get; init; }

    public required PotDirectory PotDirectory { get; init; }

    public List<Pot> Pots { get; } = [];

    public void TestLidFitting()
    {
        // A routine still running from an earlier call would go on with the new row, so it is
        // stopped before Pots changes.
        StopAllRoutines();
        Pots.ForEach(pot => pot.DestroyWithLids());
        Pots.Clear();
        foreach (var (index, id) in PotDirectory.PotIDs.Index())
        {
            Pots.Add(PotDirectory.Instantiate(id, Node));
            Pots[index].Node.Position = new Vector2(Spacing * index, 0);
        }

        StartRoutine(Test());
    }

    private IEnumerator<Wait> Test()
    {
        yield return Wait.Frame;
        foreach (var pot in Pots)
        {
            pot.SetSize(new Vector2(Rng.Float(3.2f, 3.7f), Rng.Float(4, 6)));
            PotSkinApplier.ApplySkinToExistingPot(pot, SkinAssetDirectory, _pools);
        }

        yield return Wait.Frame;
        // Static bodies do not fall, so the lids hold their places for 0.15 real seconds before
        // they are let go.
        SetLids(BodyKind.Static);
        yield return Wait.RealSeconds(LockedSeconds);
        SetLids(BodyKind.Dynamic);

        var frames = 0;
        for (var start = Time.Unscaled; Time.Unscaled - start < WatchedSeconds; frames++)
        {
            ReportFirstFaultyPot();
            yield return Wait.Frame;
        }

        Log.Info($"{SkinAssetDirectory.Name} End report: {frames} lid fit tests run!");
    }

    private void ReportFirstFaultyPot()
    {
        // Stops at the first pot in row order with a displaced lid; faulty pots after it go
        // unlogged in that frame. The same lid is logged again in each frame that it stays
        // displaced.
        if (Pots.Find(pot => pot.FittedLids.Exists(LidDefittingDetector.IsLidDisplaced)) is not { } faulty)
            return;

        foreach (var _ in faulty.FittedLids.Where(LidDefittingDetector.IsLidDisplaced))
            Log.Info($"Lid on Pot {faulty.ID} Pos {faulty.Node.Position.X:F2} is displaced!");
    }

    private void SetLids(BodyKind kind)
    {
        foreach (var lid in Pots.SelectMany(pot => pot.FittedLids))
            lid.Body.Kind = kind;
    }
}
