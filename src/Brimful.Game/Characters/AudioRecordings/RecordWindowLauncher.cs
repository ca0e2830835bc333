/*
 * Guards the way to the dialog with a small state machine. Launch opens the dialog at once if the
 * permission is there; otherwise it shows an explanation, and OnExplanationAnswered requests the
 * permission or gives up. Tick then polls for the grant until the timeout. The state returns to
 * Idle on refusal, timeout, closing of the dialog or deactivation, and only then does Launch work
 * again.
 */
namespace Brimful.AudioRecordings;

/// <summary>Opens the recording dialog for a skin, after asking for the microphone if the game may not use it yet.</summary>
public sealed class RecordWindowLauncher : Component
{
    private const float PollInterval = 0.5f;

    /// <summary>
    /// The two stamps come from different clocks, UnscaledTime.Time for the request and
    /// Time.Unscaled for the polling, so they must not be compared with each other.
    /// </summary>
    private float _requestMicrophonePermissionTimestamp, _lastUpdateCheckTimestamp;
    private string _popcornID = "";

    public enum RecordWindowLauncherState
    {
        Idle,
        AwaitingLaunchPermission,
        AwaitingMicrophonePermission,
        RecordWindowActive,
    }

    /// <summary>A template with an <see cref="AudioRecordsDialog"/> on its root.</summary>
    public required Template RecordsDialog { get; init; }

    /// <summary>How long to wait for the grant, on the pause-aware clock.</summary>
    public float RequestPermissionTimeout { get; init; } = 20;

    public RecordWindowLauncherState State { get; private set; }

    public static bool IsMicrophonePermissionGranted() => App.Current.Permissions.IsGranted(Permission.Microphone);

    /// <summary>Ignored while an earlier attempt or its dialog is under way.</summary>
    public void Launch(string popcornID)
    {
        if (State != RecordWindowLauncherState.Idle)
            return;

        // Kept in a field because the dialog may open much later, from Tick.
        _popcornID = popcornID;
        if (IsMicrophonePermissionGranted())
        {
            OpenDialog();
            return;
        }

        State = RecordWindowLauncherState.AwaitingLaunchPermission;
        PromptLauncher.Instance!
            .Launch("Popcorn Voice", "Allow Microphone permission to record custom voices?", PromptButton.AcceptReject)
            .AddCallback(OnExplanationAnswered);
    }

    protected override void Tick()
    {
        if (State != RecordWindowLauncherState.AwaitingMicrophonePermission || Time.Unscaled - _lastUpdateCheckTimestamp <= PollInterval)
            return;

        _lastUpdateCheckTimestamp = Time.Unscaled;
        // The grant is tested before the timeout, so one that is found by the last poll still
        // opens the dialog. With 20 s, the attempt ends at the first poll after more than 20 s.
        if (IsMicrophonePermissionGranted())
            OpenDialog();
        else if (UnscaledTime.Time - _requestMicrophonePermissionTimestamp > RequestPermissionTimeout)
            State = RecordWindowLauncherState.Idle;
    }

    protected override void OnDeactivated() => State = RecordWindowLauncherState.Idle;

    private void OnExplanationAnswered(bool isAccepted)
    {
        // A deactivation while the prompt was open has set the state to Idle, and its late answer
        // is then ignored.
        if (State != RecordWindowLauncherState.AwaitingLaunchPermission)
            return;

        App.Current.Analytics.Send("mic_permission", ("app_version_code", Helper.GetApplicationVersionCode()), ("accepted", isAccepted));
        State = isAccepted ? RecordWindowLauncherState.AwaitingMicrophonePermission : RecordWindowLauncherState.Idle;
        if (!isAccepted)
            return;

        _requestMicrophonePermissionTimestamp = UnscaledTime.Time;
        App.Current.Permissions.Request(Permission.Microphone);
    }

    private void OpenDialog()
    {
        State = RecordWindowLauncherState.RecordWindowActive;
        var dialog = RecordsDialog.Instantiate().Get<AudioRecordsDialog>();
        dialog.Initialize(_popcornID);
        dialog.Closed += (_, _) =>
        {
            // A dialog that closes late must not cancel a newer attempt that is still waiting for
            // permission.
            if (State == RecordWindowLauncherState.RecordWindowActive)
                State = RecordWindowLauncherState.Idle;
        };
    }
}
