/*
 * Turns two event sources into triggers and sounds. The barnacle's state manager opens the mouth
 * when catching starts and plays the swallow when digesting starts; the tongue supplies the moment
 * between them, when it has reached the flake.
 */
namespace Brimful.Barnacles;

/// <summary>Drives a barnacle's animator and sounds.</summary>
public sealed class BarnacleVisualizer : Component
{
    public const string IdleOffset = "IdleOffset", OpenTrigger = "Open", IngestTrigger = "Ingest";

    private Animator _animator = null!;

    public required Barnacle Barnacle { get; init; }

    public required AudioPackPlayer CatchAudioPlayer { get; init; }

    public required AudioPackPlayer IngestAudioPlayer { get; init; }

    protected override void OnCreate()
    {
        _animator = Node.Get<Animator>();
        Barnacle.StateManager.StateChanged += (_, change) => Show(change.NewValue);
        Barnacle.Tongue.StateChanged += OnTongueStateChanged;
    }

    // Keeps neighbours out of step.
    protected override void OnActivated() => _animator.SetFloat(IdleOffset, Rng.Value);

    private void Show(Component? state)
    {
        // Searching, and the null state set on deactivation, match neither branch and leave the
        // animator alone.
        if (state == Barnacle.CatchState)
        {
            _animator.SetTrigger(OpenTrigger);
        }
        else if (state == Barnacle.DisgestionState)
        {
            IngestAudioPlayer.Play();
            _animator.SetTrigger(IngestTrigger);
        }
    }

    private void OnTongueStateChanged(object sender)
    {
        // Launching is passed over, so the sound falls on the grab and not on the launch.
        if (Barnacle.Tongue.State == BarnacleTongueState.Retracting)
            CatchAudioPlayer.Play();
    }
}
