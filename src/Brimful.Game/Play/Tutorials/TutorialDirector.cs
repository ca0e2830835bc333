/*
 * Chooses which speech bubble shows and when the basics dialog opens, going by the director's
 * state, the contents of the pot, short taps and registered results. Bubbles are changed through
 * SetActiveTutorialSpeech, which hides the others before the wanted one appears. Play hooks the
 * phase's fill constrainer, and the Off state or disposal lets go of it. Failed results run down a
 * counter that brings the dialog back, and closing the dialog leads on to the press-and-hold
 * bubble.
 */
using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Phases.Play;

namespace Brimful.Tutorials;

/// <summary>Coaches the first level: the basics at the first pot and after repeated failures, and bubbles in between.</summary>
public sealed class TutorialDirector : PhaseDirectorListener
{
    private TovanTutorialSpeech[] _speeches = [];
    private int _failsUntilNextActivation;
    private bool _isIntroBasicsPresented;
    private PhasePlayFillConstrainer? _constrainer;

    public required PhaseResultRegistry PhaseResultRegistry { get; init; }

    /// <summary>The basics come back at every this-many-th failed pot.</summary>
    public int PhaseFailBasicsPopupInterval { get; init; } = 2;

    /// <summary><see cref="StopFill"/> shows while the pot holds more items than this.</summary>
    public int OverfillIndicatorActivationThreshold { get; init; } = 40;

    public required Dialog BasicsDialog { get; init; }

    public required TovanTutorialSpeech PressAndHold { get; init; }

    public required TovanTutorialSpeech Underfill { get; init; }

    public required TovanTutorialSpeech Overfill { get; init; }

    public required TovanTutorialSpeech StopFill { get; init; }

    public void SetActiveTutorialSpeech(TovanTutorialSpeech? speech)
    {
        foreach (var other in _speeches)
        {
            if (other != speech)
                other.Hide();
        }

        speech?.Appear();
    }

    public void DeactivateTutorialSpeech() => SetActiveTutorialSpeech(null);

    protected override void OnCreate()
    {
        base.OnCreate();
        _speeches = [PressAndHold, Underfill, Overfill, StopFill];
        _failsUntilNextActivation = PhaseFailBasicsPopupInterval;
        BasicsDialog.Closed += (_, _) => SetActiveTutorialSpeech(PressAndHold);
        PhaseResultRegistry.ResultRegistered += OnResultRegistered;
    }

    protected override void Tick()
    {
        var playing = PhaseDirector.State == PhaseDirectorState.Play ? PhaseDirector.Phase : null;
        // Outside Play the count is null and the comparison false, so the other branch runs and
        // takes the StopFill bubble away. With a threshold of 40, the 41st item brings it up.
        if (playing?.PotContentManager.Contents.Count > OverfillIndicatorActivationThreshold)
        {
            if (StopFill.IsHidden())
                SetActiveTutorialSpeech(StopFill);
        }
        else if (!StopFill.IsHidden() || playing?.Valve is { IsOpen: true })
        {
            // An open valve sends away whichever bubble is up, such as the press-and-hold one.
            // With the valve closed and StopFill hidden, the other bubbles stay.
            DeactivateTutorialSpeech();
        }
    }

    protected override void OnDisposed()
    {
        PhaseResultRegistry.ResultRegistered -= OnResultRegistered;

        // The phase is pooled, and outlives the scene.
        ForgetConstrainer();
    }

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        if (change.NewValue == PhaseDirectorState.Off)
        {
            ForgetConstrainer();
        }
        else if (PhaseDirector is { State: PhaseDirectorState.Play, Phase: { } phase })
        {
            // Null for a phase without a constrainer, in which case the subscription here and its
            // later removal do nothing.
            _constrainer = phase.Node.FindInChildren<PhasePlayFillConstrainer>();
            _constrainer?.Underfill += OnShortTap;
            if (!_isIntroBasicsPresented)
                PresentBasics();
        }
    }

    private void ForgetConstrainer()
    {
        _constrainer?.Underfill -= OnShortTap;
        _constrainer = null;
    }

    private void PresentBasics()
    {
        // Keeps later entries into Play from opening the dialog again; after this only failures
        // do.
        _isIntroBasicsPresented = true;
        DeactivateTutorialSpeech();
        BasicsDialog.Node.SetActive(true);
    }

    private void OnShortTap(object sender)
    {
        // The tap is dealt with while the pot is in play: its contents are cleared and the bubble
        // explains. The fail counter is left alone, as it runs on registered results.
        var constrainer = (PhasePlayFillConstrainer)sender;
        constrainer.ResetValveOpenDurationConstraint();
        constrainer.Phase.PotContentManager.DespawnOrDestroyAll();
        SetActiveTutorialSpeech(Underfill);
    }

    private void OnResultRegistered(object sender, PhaseResult result)
    {
        if (PhaseResultRegistry.IsPhaseResultSuccessful(result.Index))
            return;

        // With an interval of 2, a first underfilled pot leaves 1 and shows its bubble; a second
        // leaves 0, opens the dialog and sets the counter back to 2. Failures of other categories
        // count down too but show nothing, so the dialog may wait for the next underfill or
        // overfill.
        _failsUntilNextActivation--;
        if (result.Category is not (PhaseResultCategory.Underfill or PhaseResultCategory.Overfill))
            return;

        if (_failsUntilNextActivation > 0)
        {
            SetActiveTutorialSpeech(result.Category == PhaseResultCategory.Overfill ? Overfill : Underfill);
            return;
        }

        _failsUntilNextActivation = PhaseFailBasicsPopupInterval;
        PresentBasics();
    }
}
