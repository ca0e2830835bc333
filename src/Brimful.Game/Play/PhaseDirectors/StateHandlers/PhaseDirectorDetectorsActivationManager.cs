/*
 * Sets the markers of one phase by the director's state, and hides them from Tick a while into
 * Stability. _activePhase is taken at Detection and kept, because the director has already cleared
 * its own Phase when Off arrives. Once it is null, SetMarkers does nothing.
 */
using Brimful.ContentDetectors;
using Brimful.Phases;

namespace Brimful.PhaseDirectors.StateHandlers;

/// <summary>Switches the fill markers: seeking during detection, confirmed for a moment once the pot is full, then hidden.</summary>
public sealed class PhaseDirectorDetectorsActivationManager : PhaseDirectorListener
{
    private Phase? _activePhase;
    private float _stabilityStartTime;

    /// <summary>Real seconds into the countdown.</summary>
    public float HideDetectorDelay { get; init; } = 1;

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        // Reads the current state, not change.NewValue, which is out of date if an earlier
        // listener has changed the state again within this event.
        switch (PhaseDirector.State)
        {
            case PhaseDirectorState.Off:
                Deactivate();
                break;
            case PhaseDirectorState.Detection:
                _activePhase = PhaseDirector.Phase;
                SetMarkers(ContentDetectorState.Seeking);
                break;
            case PhaseDirectorState.Stability:
                _stabilityStartTime = Time.Real;
                SetMarkers(ContentDetectorState.DetectionConfirmed);
                break;
        }
    }

    protected override void Tick()
    {
        // With a delay of 1, a countdown begun at real second 20 hides the markers on the first
        // tick after 21.
        if (PhaseDirector.State == PhaseDirectorState.Stability && Time.Real > _stabilityStartTime + HideDetectorDelay)
            Deactivate();
    }

    protected override void OnDeactivated() => Deactivate();

    private void Deactivate()
    {
        if (_activePhase is { IsActiveAndEnabled: true })
            SetMarkers(ContentDetectorState.Hidden);
        _activePhase = null;
    }

    private void SetMarkers(ContentDetectorState state)
    {
        if (_activePhase is null)
            return;

        foreach (var marker in _activePhase.ContentDetectors)
            marker.SetState(state);
    }
}
