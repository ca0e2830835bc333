/*
 * Listens to the countertop from PhaseStarted to PhaseEnded and turns each landing that passes the
 * checks into a PhaseSpillData, which is stored in the registry before SpillDetected is raised.
 * OnCreate hooks the director, BeginDetection and EndDetection add and remove the countertop
 * handler, and OnLanded does the filtering. The phase is kept here as well because the director
 * clears its own before it raises PhaseEnded.
 */
using Brimful.Phases;
using Brimful.Spills;

namespace Brimful.PhaseDirectors;

/// <summary>Records a spill the first time that a piece of the phase's content, or one of its lids, reaches the countertop.</summary>
public sealed class PhaseDirectorSpillDetector : Component
{
    public event EventHandler? IsDetectingChanged;

    public event EventHandler<PhaseSpillData>? SpillDetected;

    public required PhaseDirector PhaseDirector { get; init; }

    public required PhaseSpillRegistry SpillRegistry { get; init; }

    public required ColliderDetector Countertop { get; init; }

    public required IReadOnlyList<string> DetectedTags { get; init; }

    /// <summary>
    /// Still holds the last phase after detection has ended; IsDetecting tells whether it is live.
    /// </summary>
    public Phase? Phase { get; private set; }

    public bool IsDetecting { get; private set; }

    /// <summary>The colliders counted in this phase, so that a bounce does not count again.</summary>
    public HashSet<Collider> Spills { get; } = [];

    protected override void OnCreate()
    {
        PhaseDirector.PhaseStarted += (_, _) => BeginDetection(PhaseDirector.Phase);
        PhaseDirector.PhaseEnded += (_, _) => EndDetection();
    }

    private void BeginDetection(Phase? phase)
    {
        if (IsDetecting && phase == Phase)
            return;

        // Removes the handler of an earlier phase first; otherwise one landing would call OnLanded
        // twice.
        EndDetection();
        Phase = phase;
        Countertop.ColliderDetected += OnLanded;
        IsDetecting = true;
        IsDetectingChanged?.Invoke(this);
    }

    private void EndDetection()
    {
        if (!IsDetecting)
            return;

        IsDetecting = false;
        Countertop.ColliderDetected -= OnLanded;
        Spills.Clear();
        IsDetectingChanged?.Invoke(this);
    }

    private void OnLanded(object sender, Collider collider)
    {
        if (collider.Body is not { } body || !BelongsToPhase(body.Node))
            return;
        // Add comes last, so that only a collider with a detected tag is marked as counted. On its
        // second landing Add returns false and the method ends here.
        if (collider.Node.Tag is not { } tag || !DetectedTags.Contains(tag) || !Spills.Add(collider))
            return;

        var spill = new PhaseSpillData(PhaseDirector.PhaseIndex, tag, collider.Node.Position);
        SpillRegistry.AddPhaseSpill(spill);
        SpillDetected?.Invoke(this, spill);
    }

    private bool BelongsToPhase(Node body)
    {
        if (Phase?.Pot is not { } pot)
            return false;

        foreach (var lid in pot.FittedLids)
        {
            if (lid.Node == body)
                return true;
        }

        return Phase.PotContentManager.Contents.Contains(body);
    }
}
