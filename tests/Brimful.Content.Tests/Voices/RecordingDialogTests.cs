/*
 * Drives the recording dialog as a player would, through a launcher in a small scene, with a
 * scripted microphone and a temporary folder for the files. Open grants the permission and
 * launches, Record holds and releases the record button, and Close goes back; each of them runs
 * the game long enough for the dialog to catch up. The tests then compare the slots on screen, the
 * names in the record set and the files on disk, which have to agree.
 */
using Brimful.AudioRecordings;
using Brimful.Content.Audio;
using Brimful.Content.Voices;
using Brimful.Tests;

namespace Brimful.Content.Tests.Voices;

public sealed class RecordingDialogTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Runtime _runtime = new(new RuntimeOptions { Catalog = GameCatalog.Create() });
    private readonly ScriptedMicrophone _microphone = new();
    /// <summary>
    /// Set by the scene builder, so it is null until Stage.Load in the constructor has run it.
    /// </summary>
    private RecordWindowLauncher _launcher = null!;

    public RecordingDialogTests()
    {
        App.Open(_folder.Root);
        PerRun.Set<IMicrophone>(_microphone);
        Stage.Load(new Scene("Test", scene =>
        {
            scene.AddPersistentObjects();
            _launcher = scene.AddChild("Launcher").AddRecordWindowLauncher();
        }));
        _runtime.Frame();
    }

    private static AudioRecordsDialog? Dialog => Shown<AudioRecordsDialog>();

    /// <summary>
    /// The third record set is the one for Fear, as the stored names in these tests show. It is
    /// looked up anew on each use, so it follows a dialog that was closed and opened again, and it
    /// needs an open dialog.
    /// </summary>
    private static RecordSetEditor Editor => Dialog!.RecordSets[2];

    /// <summary>
    /// One letter per slot, from the first letter of its state. "FSFFF" is five lines with the
    /// second selected, and E marks an empty slot.
    /// </summary>
    private static string Slots => string.Concat(Editor.RecordSlots.Select(slot => slot.State.ToString()[0]));

    private static List<string> Stored => Editor.GetAudioRecordSet().FilePaths;

    /// <summary>
    /// The folder may not exist before a first line is stored, and that counts as no files.
    /// </summary>
    private string[] Files => Directory.Exists(_folder["AudioRecordings"]) ? Directory.GetFiles(_folder["AudioRecordings"]) : [];

    public void Dispose()
    {
        _runtime.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ThePermissionIsAskedUntilGivenAndEachAnswerIsReported()
    {
        _launcher.Launch(PopcornSkins.s07);
        _runtime.Run(0.5f);
        _runtime.Press("Cancel");
        _runtime.Run(1);

        App.Current.Permissions.GrantsRequests = false;
        _launcher.Launch(PopcornSkins.s07);
        _runtime.Run(0.5f);
        _runtime.Press("OK");
        // Even a long wait after the refusal must not bring up the dialog.
        _runtime.Run(21, frameSeconds: 0.1f);
        Assert.Null(Dialog);

        App.Current.Permissions.GrantsRequests = true;
        _launcher.Launch(PopcornSkins.s07);
        _runtime.Run(0.5f);
        _runtime.Press("OK");
        _runtime.Run(1);
        Assert.Same(Mix.Recording, Mix.Snapshots.GetActiveSnapshot());
        Close();
        Assert.Same(Mix.On, Mix.Snapshots.GetActiveSnapshot());

        _launcher.Launch(PopcornSkins.s07);
        // Checked without running a frame: once permission is given, launching opens the dialog
        // directly.
        Assert.NotNull(Dialog);
        var events = File.ReadAllLines(_folder["analytics.jsonl"]).Where(line => line.Contains("mic_permission"));
        // Four launches leave three events, because the last one had nothing left to ask.
        Assert.Equal([false, true, true], events.Select(line => line.Contains("\"accepted\":true")));
    }

    [Fact]
    public void ALineIsTrimmedStoredAndPerformedAndTheMouthComesBack()
    {
        Open();
        Record(1);

        Assert.Equal("SEEEE", Slots);
        Assert.Matches(@"^s07_Fear_\d{16}$", Assert.Single(Stored));
        // The button is held for 1 s, but the sound lasts from 0.3 s to 0.9 s. Trimming cuts the
        // silence at both ends and leaves 0.02 s more than the 0.6 s spoken.
        Assert.Equal(0.62f, WavReader.Read(File.ReadAllBytes(Assert.Single(Files)), "")!.Duration, 0.001f);
        Assert.Single(RecordedVoices.PackOf(PopcornSkins.s07, AudioRecordCategory.Fear).AudioClips);

        var mouths = Editor.RecordPerformer.MouthActivationManager;
        Assert.False(mouths.ExpressionMouth.IsActive);
        // Record returns 0.25 s after the release, while the 0.62 s line is still being performed,
        // so lip sync has the mouth open here. The 0.5 s run below takes it past the end.
        Assert.True(mouths.LipSync.Node.LocalScale.Y > 1);
        _runtime.Run(0.5f);
        Assert.True(mouths.ExpressionMouth.IsActive);
        Assert.Equal(Vector2.One, mouths.LipSync.Node.LocalScale);
    }

    [Fact]
    public void FiveLinesFillACategoryAndDeletingOneMovesTheOthersUp()
    {
        // Six tries for five slots: the last finds the category full and adds nothing.
        Open();
        foreach (var seconds in (float[])[1, 4, 1, 1, 1, 1])
            Record(seconds);
        var names = Stored;
        Assert.Equal(("FFFFS", false), (Slots, Editor.RecordButton.IsToggledOn));

        Editor.RecordSlots[1].Button.Click();
        _runtime.Press("Delete");
        // Silence is expected at once, before another frame runs.
        Assert.False(Editor.RecordPerformer.AudioSource.IsPlaying);
        _runtime.Run(0.1f);

        Assert.Equal(("FFFFE", true, 4), (Slots, Editor.RecordButton.IsToggledOn, Files.Length));
        Assert.Equal([names[0], .. names[2..]], Editor.RecordSlots.Take(4).Select(slot => slot.AudioClip!.Name));
    }

    /// <summary>
    /// In turn: a press too short to reach the sound at 0.3 s, a click of 0.02 s within a full
    /// press, and plain silence.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.6f)]
    [InlineData(1, 0.02f)]
    [InlineData(1, 0)]
    public void ATapAClickOrSilenceStoresNothingAndShowsTheTip(float held, float spoken)
    {
        Open();
        _microphone.SpokenSeconds = spoken;
        var tips = 0;
        Editor.HoldButtonTip.Played += _ => tips++;
        Record(held);

        Assert.Equal(("EEEEE", 1, 0), (Slots, tips, Files.Length));
    }

    [Theory]
    [InlineData(MicrophoneFailure.Missing, "No microphone was found.")]
    [InlineData(MicrophoneFailure.Unavailable, "Not available at this moment, please try again later.")]
    [InlineData(MicrophoneFailure.None, "Storage space might be full.")]
    public void AMissingOrBusyMicrophoneOrABlockedFolderIsExplained(MicrophoneFailure failure, string message)
    {
        Open();
        _microphone.Failure = failure;
        // A file with the folder's name keeps the folder from being created. It decides the
        // outcome when the microphone works; the other two cases fail before there is anything to
        // store.
        File.WriteAllText(_folder["AudioRecordings"], "in the folder's way");
        Record(1);

        Assert.Equal(message, Shown<Prompt>()!.Message.Text);
        Assert.Equal("EEEEE", Slots);
        Assert.Empty(Stored);
        Assert.Same(Editor.IdleState, Editor.StateManager.State);
    }

    [Fact]
    public void AMicrophoneThatComesLaterIsUsedOnTheNextTry()
    {
        _microphone.Failure = MicrophoneFailure.Missing;
        Open();
        Record(1);
        Assert.Equal("No microphone was found.", Shown<Prompt>()!.Message.Text);
        _runtime.Press("OK");
        _runtime.Run(0.5f);

        // The dialog stays open between the tries, so the microphone has to be asked again on each
        // press rather than once on opening.
        _microphone.Failure = MicrophoneFailure.None;
        Record(1);
        Assert.Null(Shown<Prompt>());
        Assert.Equal(("SEEEE", 1), (Slots, Stored.Count));
    }

    [Fact]
    public void ADamagedLineLeavesASlotThatCanBeRecordedOver()
    {
        Open();
        for (var i = 0; i < 5; i++)
            Record(1);
        // The name stays in the record set while its file can no longer be read, so reopening
        // shows slot 1 as empty.
        File.WriteAllText(AudioRecordHelper.GetAudioRecordFullPath(Stored[1]), "damaged");
        Close();
        Open();
        Assert.Equal("FEFFF", Slots);

        Record(1);
        // The new line goes into the gap and takes the damaged one's place in the set: the count
        // stays at 5 instead of growing to 6.
        Assert.Equal(("FSFFF", 5), (Slots, Stored.Count));
    }

    [Fact]
    public void ClosingLeavesNoSelectionToDeleteAndNoOpenMicrophone()
    {
        Open();
        Record(1);
        Close();
        Open();
        Assert.False(Dialog!.DeleteRecordButton.Button.Interactable);

        // Pressed and never released, so that closing the dialog has to end the recording itself.
        Editor.RecordButton.ActivatePress();
        _runtime.Run(1);
        Close();
        Assert.False(_microphone.IsRecording);
    }

    /// <summary>
    /// Searches the active roots and gives null when none holds a T, so a closed dialog or prompt
    /// reads as null.
    /// </summary>
    private static T? Shown<T>() where T : class =>
        Stage.Roots.Where(root => root.IsActive).Select(root => root.FindInChildren<T>()).FirstOrDefault(found => found is not null);

    private void Open()
    {
        // Asked beforehand, so that the launch goes to the dialog without stopping at the
        // permission prompt.
        App.Current.Permissions.Request(Permission.Microphone);
        _launcher.Launch(PopcornSkins.s07);
        _runtime.Run(0.5f);
    }

    private void Close()
    {
        _runtime.PressBack();
        _runtime.Run(0.5f);
    }

    private void Record(float seconds)
    {
        // Throws if no point of the button can be reached, for instance when something covers it.
        PlayerInput.Press(Reach.PointOn(Editor.RecordButton.Node)!.Value);
        _runtime.Run(seconds);
        PlayerInput.Release(PlayerInput.Pointer.Position);
        // Long enough for the line to be stored and its performance to begin, yet shorter than a
        // 0.6 s line, which a test relies on to see the mouth moving.
        _runtime.Run(0.25f);
    }

    /// <summary>Hears a steady sound that begins 0.3 s into each recording.</summary>
    private sealed class ScriptedMicrophone : IMicrophone
    {
        public float SpokenSeconds { get; set; } = 0.6f;

        public MicrophoneFailure Failure { get; set; }

        public (int Min, int Max) FrequencyRange => (0, 0);

        public bool IsRecording { get; private set; }

        public AudioClip? Start(int seconds, int frequency, out MicrophoneFailure failure)
        {
            var samples = new float[seconds * frequency];
            // At 8000 Hz, 0.6 s of speech fills samples 2400 to 7199. The speech must end within
            // the buffer, or AsSpan throws.
            samples.AsSpan(frequency * 3 / 10, (int)(SpokenSeconds * frequency)).Fill(0.3f);
            failure = Failure;
            IsRecording = failure == MicrophoneFailure.None;
            return IsRecording ? new AudioClip("", samples, frequency) : null;
        }

        public void Stop() => IsRecording = false;
    }
}
