using Brimful.Phases;

namespace Brimful.GameDirectors.States;

/// <summary>Sets the first pot up and zooms in on it.</summary>
public sealed class GameDirectorIntroState : GameDirectorStateBase
{
    public const string PlayTrigger = "Play";

    private float _passedPlayDelay;

    public required RowPhaseSpawner PhaseSpawner { get; init; }

    /// <summary>The camera rig.</summary>
    public required Node Camera { get; init; }

    public required CameraZoomEffect CameraZoom { get; init; }

    /// <summary>Real seconds between the zoom's end and play.</summary>
    public FloatReference PostZoomPlayDelay { get; init; }

    /// <summary>None leaves the mix to the scene.</summary>
    public AudioSnapshotManager? SnapshotManager { get; init; }

    public AudioSnapshot? OnSnapshot { get; init; }

    public override void Activate(int phaseIndex)
    {
        SnapshotManager?.TransitionTo(OnSnapshot, 0);
        var phase = PhaseSpawner.SpawnPhase(0);
        phase.SetPreplay();

        _passedPlayDelay = 0;
        GameDirector.Animator.SetTrigger(PlayTrigger);
        Camera.Position = Camera.Position with { X = phase.Node.Position.X };
        CameraZoom.BeginZoom();
    }

    protected override void Tick()
    {
        if (CameraZoom.IsZooming)
            return;

        if (PostZoomPlayDelay <= 0 || _passedPlayDelay > PostZoomPlayDelay)
            SwitchTo(GameDirector.PlayState, 0);
        _passedPlayDelay += Time.UnscaledDelta;
    }
}
