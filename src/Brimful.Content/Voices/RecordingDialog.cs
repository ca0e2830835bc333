/*
 * Builds the dialog for recording a skin's lines: a stage with a performer and a delete button,
 * above one editor row per record category. The template first lays out the frame and the rows,
 * then adds the dialog component that ties them together, so the editors must exist before it.
 * Rows, slots and the delete button share one selection registry, which is how a line tapped in
 * any row becomes the one to delete. Screens open the dialog through the launcher added here.
 */
using Brimful.AudioRecordings;
using Brimful.Content.Characters;
using Brimful.Content.Skins;

namespace Brimful.Content.Voices;

/// <summary>The dialog in which the player lends a popcorn skin their voice.</summary>
public static class RecordingDialog
{
    private const float Width = 664;
    /// <summary>
    /// Holds the heading and the slots one above the other: 12 free, 44 of heading, 4 free, 76 of
    /// slots and 16 free make 152.
    /// </summary>
    private const float RowHeight = 152;

    /// <summary>
    /// The order here is the order of the rows in the dialog and of the editors handed to it. The
    /// number beside an emotion is its weight in the demo.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new(AudioRecordCategory.Approve, "Happy", "Yippee!", Icons.Heart, Paint.Green,
            [new(Emotions.Happy, 2), new(Emotions.Thrilled, 2), new(Emotions.Smitten)]),
        new(AudioRecordCategory.Disapprove, "Grumpy", "Hey, move over!", Icons.Flame, Paint.Violet,
            [new(Emotions.Grumpy, 3), new(Emotions.Sad)]),
        new(AudioRecordCategory.Fear, "Scared", "Oh nooo!", Icons.Warning, Paint.Sky, [new(Emotions.Terrified, 2), new(Emotions.Worried)]),
    ];

    public static readonly Template Template = new("Recording dialog", root =>
    {
        var frame = root.AddDialogFrame("Popcorn Voice", Width);
        frame.Body.Get<LineLayout>().Spacing = 16;
        var stage = frame.Body.AddImage(Art.Get("voices/stage")).Node;
        var performerRoot = stage.AddChild("Performer").At(0, -16);
        frame.AddText("Hold a microphone to record a line.\nTap a line to hear it.", TextStyles.Note);
        // Collected into an array because it is used more than once below: a lazy query would
        // build the rows anew each time it was read.
        RecordSetEditor[] editors = [.. Rows.Select(row => frame.Body.AddEditor(row, frame.InnerWidth))];

        var dialog = root.Add(new AudioRecordsDialog
        {
            SkinDirectory = SkinCatalog.Directory,
            SelectedRecord = RecordingWidgets.Selection,
            DeleteRecordButton = stage.AddDeleteButton().Anchored(Anchor.BottomRight, -60, 64),
            VocalPerformerRoot = performerRoot,
            RecordSets = editors,
            DeactivationAction = OverlayDeactivationAction.Destroy,
        });
        // Takes the tips and the editors from the same array, so both lists have the same order
        // and length.
        root.Add(new HoldButtonTipManager { Tips = [.. editors.Select(editor => editor.HoldButtonTip)], RecordSetEditors = editors });
        // Tied to the root, so the recording mix fades in over 0.3 seconds with the dialog and
        // back out over 0.6.
        root.Add(new ActivationAudioSnapshotActivator
        {
            Object = root,
            SnapshotManager = Mix.Snapshots,
            Snapshot = Mix.Recording,
            TransitionOnDuration = 0.3f,
            TransitionOffDuration = 0.6f,
        });
        // Goes through the dialog's own Close rather than removing the node, so that closing stays
        // in the dialog's hands.
        frame.AddCloseButton(() => dialog.Close(true));
    });

    private static AudioRecordingSettings Settings => Asset.Once(() => new AudioRecordingSettings());

    /// <summary>For a screen that offers recording: call <see cref="RecordWindowLauncher.Launch"/> with a skin that allows it.</summary>
    public static RecordWindowLauncher AddRecordWindowLauncher(this Node node) =>
        node.Add(new RecordWindowLauncher { RecordsDialog = Template });

    private static RecordSetEditor AddEditor(this Node parent, Row row, float width) => parent.AddArea(row.Title, width, RowHeight, node =>
    {
        node.Add(new Image { Sprite = KitArt.Well });
        var heading = node.AddRow("Heading", 44, spacing: 10).Pivoted(Anchor.Left).Anchored(Anchor.TopLeft, 22, -34).Node;
        heading.AddImage(row.Icon, 40, 40);
        heading.AddLabel(row.Title, TextStyles.Plain with { Size = 32 });
        heading.AddLabel($"“{row.Example}”", TextStyles.Note with { Size = 25, Wrap = false });

        // The initializer runs before the outer Add, so the slots panel, button, tip and both
        // states are already in place when the editor joins the node. The tip shares the button's
        // -76, and its 56 lies just under the button's upper edge at 4 + 112 / 2 = 60.
        node.Add(new RecordSetEditor
        {
            Category = row.Category,
            RecordSlotsPanel = node.AddRow("Slots", RecordingWidgets.SlotSize, spacing: 7)
                .Pivoted(Anchor.Left).Anchored(Anchor.BottomLeft, 18, 54).Node,
            RecordSlotTemplate = RecordingWidgets.Slot(row.Paint),
            RecordButton = node.AddRecordButton().Anchored(Anchor.Right, -76, 4),
            HoldButtonTip = node.AddHoldTip().Anchored(Anchor.Right, -76, 56),
            DemoEmotions = row.Emotions,
            IdleState = node.AddState(new RecordSetEditorStateIdle()),
            RecordingState = node.AddState(new RecordSetEditorStateRecording { RecordingSettings = Settings }),
        });
    }).Get<RecordSetEditor>();

    private sealed record Row(
        AudioRecordCategory Category, string Title, string Example, Sprite Icon, Paint Paint, WeightedString[] Emotions);
}
