/*
 * Waits for its phase to enter Preplay, draws a number of barnacles weighted by difficulty, and
 * fills it with groups from the pools. For each group it looks for a seat by picking a point
 * inside the pot and casting a ray sideways to the wall. Initialize must come first, since it
 * supplies the phase and difficulty and subscribes to the phase; deactivation undoes the
 * subscription. The number drawn is an upper limit, because seats can fail and groups may not fit.
 */
using Brimful.Phases;
using Brimful.Pots;
using Brimful.Spawners;

namespace Brimful.Barnacles;

/// <summary>A number of barnacles with its weight by difficulty.</summary>
public sealed record BarnacleCountDifficultyProbability(int Count, Curve DifficultyProbability);

/// <summary>Fixes barnacles to the pot's inner walls when the phase comes into play. They leave with its content.</summary>
public sealed class PhaseBarnacleSpawner : PhaseContentSpawner
{
    private const int PlacementAttempts = 5;
    private const int InteriorTries = 15;
    private const float WallClearance = 0.1f;
    private const float WallRayLength = 10;

    private readonly RayHit[] _hit = new RayHit[1];
    private Phase? _phase;
    private float _difficulty;

    /// <summary>Templates with a <see cref="BarnacleGroup"/> on their root.</summary>
    public required IReadOnlyList<Template> BarnacleGroups { get; init; }

    /// <summary>The lowest and highest seat, as shares of the pot's height.</summary>
    public Vector2 PotVerticalSpawnRange { get; init; }

    /// <summary>Between the seats of two groups.</summary>
    public float MinBarnacleDistance { get; init; }

    public required IReadOnlyList<BarnacleCountDifficultyProbability> CountDifficultyProbabilities { get; init; }

    public override void Initialize(Phase phase, float difficulty)
    {
        (_phase, _difficulty) = (phase, difficulty);
        phase.StateChanged += OnPhaseStateChanged;
    }

    protected override void OnDeactivated()
    {
        _phase?.StateChanged -= OnPhaseStateChanged;
        _phase = null;
    }

    /// <summary>
    /// Read from the prototype, so a group's size is known before one is spawned.
    /// </summary>
    private static int SizeOf(Template group) => group.Prototype.Get<BarnacleGroup>().Barnacles.Count;

    private void OnPhaseStateChanged(object sender, ChangeEventArgs<PhaseState> change)
    {
        if (change.NewValue != PhaseState.Preplay)
            return;

        List<WeightedInt> counts =
            [.. CountDifficultyProbabilities.Select(row => new WeightedInt(row.Count, row.DifficultyProbability.Evaluate(_difficulty)))];
        Place(_phase!, WeightedRandomizer.PickOne(counts).Item);
    }

    private void Place(Phase phase, int count)
    {
        List<Vector2> taken = [];
        // A turn without a seat is used up, which bounds the loop when the walls are crowded.
        for (int turn = 0, spawned = 0; turn < count && spawned < count; turn++)
        {
            if (FindSeat(phase.Pot!, taken) is not { } seat)
                continue;

            // Keeps groups from overshooting: with 4 wanted and 3 placed, only a group of 1 still
            // fits.
            List<Template> fitting = [.. BarnacleGroups.Where(template => SizeOf(template) <= count - spawned)];
            if (fitting.Count == 0)
                return;

            var group = GlobalPoolManager.Instance[fitting[Rng.Index(fitting.Count)]].Spawn<BarnacleGroup>();
            phase.PotContentManager.RegisterContent(group.Node);
            // The group faces along the wall's normal, into the pot. On a right-hand wall that is
            // about 180 degrees, which AttachToPot mirrors.
            group.AttachToPot(seat.Point, Maths.Wrap(seat.Normal.Angle(), 360));
            spawned += group.Barnacles.Count;
            taken.Add(seat.Point);
        }
    }

    private RayHit? FindSeat(Pot pot, List<Vector2> taken)
    {
        for (var attempt = 0; attempt < PlacementAttempts; attempt++)
        {
            // The first group has no others to keep clear of, so any wall hit will do.
            if (GetRandomSpawnPoint(pot) is { } seat && taken.All(other => Vector2.Distance(other, seat.Point) >= MinBarnacleDistance))
                return seat;
        }

        return null;
    }

    private RayHit? GetRandomSpawnPoint(Pot pot)
    {
        var bounds = pot.GetBounds();
        // With a bottom of -2, a height of 10 and a share of 0.5, the seat is at 3.
        var y = bounds.Bottom + Rng.Float(PotVerticalSpawnRange.X, PotVerticalSpawnRange.Y) * bounds.Height;
        // Tested from the bottom up, so comparing with each section's top is enough.
        var interior = y < pot.BottomSection.Interior.Bounds.Top ? pot.BottomSection.Interior
            : y < pot.MiddleSection.Interior.Bounds.Top ? pot.MiddleSection.Interior
            : pot.TopSection.Interior;

        var margin = new Vector2(WallClearance, 0);
        for (var tries = 0; tries < InteriorTries; tries++)
        {
            var point = new Vector2(Rng.Float(interior.Bounds.Left + WallClearance, interior.Bounds.Right - WallClearance), y);
            // The bounds are only a box around the interior, which can be narrower at this height.
            // Checking both sides too keeps the ray's start clear of the wall.
            if (!interior.Contains(point) || !interior.Contains(point - margin) || !interior.Contains(point + margin))
                continue;

            var direction = Rng.Float(-1, 1) < 0 ? -Vector2.UnitX : Vector2.UnitX;
            // A ray that hits nothing gives up this point; FindSeat then tries again at a new
            // height.
            return PhysicsQuery.Ray(point, direction, WallRayLength, LayerMask.Of(Layers.InPotExclusiveLayer), _hit) > 0 ? _hit[0] : null;
        }

        return null;
    }
}
