/*
 * Joins the category editors of one popcorn skin to a shared performer and deletes the recording
 * that is selected. Initialize comes first and only once, since each call adds another performer
 * and another delete handler. A press on the delete button then takes the recording out of the
 * stored index and the folder.
 */
using Brimful.Skins;

namespace Brimful.AudioRecordings;

/// <summary>Lets the player record, replay and delete the voice lines of one popcorn skin.</summary>
public sealed class AudioRecordsDialog : Dialog
{
    private string _popcornID = "";
    private RecordPerformer _performer = null!;

    public required SkinDirectory SkinDirectory { get; init; }

    public required SelectedRecordSlotRegistry SelectedRecord { get; init; }

    public required DeleteRecordButton DeleteRecordButton { get; init; }

    public required Node VocalPerformerRoot { get; init; }

    /// <summary>One editor for each category.</summary>
    public required IReadOnlyList<RecordSetEditor> RecordSets { get; init; }

    public static string GetPerformerPath(string popcornID) => $"AudioRecordPerformers/{popcornID}AudioRecordPerformer";

    public void Initialize(string popcornID)
    {
        _popcornID = popcornID;
        var skin = SkinDirectory.GetPopcornSkinDefinition(popcornID);
        // An unknown skin and a missing template both throw here, before a performer is added or
        // the button is hooked up.
        var template = (skin is null ? null : Catalog.Load<Template>(GetPerformerPath(skin.ID)))
            ?? throw new ArgumentException($"The popcorn skin \"{popcornID}\" has no performer.", nameof(popcornID));
        _performer = VocalPerformerRoot.AddChild(template).Get<RecordPerformer>();
        foreach (var editor in RecordSets)
            editor.Initialize(popcornID, _performer);
        DeleteRecordButton.Button.Clicked += DeleteSelected;
    }

    private void DeleteSelected()
    {
        var data = DataManager.Instance;
        if (SelectedRecord.RecordSlot?.AudioClip?.Name is not { } name || data.GetAudioRecordSets() is not { } record)
            return;
        if (record.Sets.Find(set => set.SkinID == _popcornID && set.FilePaths.Contains(name)) is not { } owner)
            return;

        // The owner is part of the record, so this edit is what gets stored below. A set left
        // empty stays until Cleanup removes it.
        owner.FilePaths.RemoveAll(listed => listed == name);
        if (_performer.AudioSource.Clip?.Name == name)
            _performer.Stop();
        // A name that is not plain gives an empty path, so only its index entry goes.
        AudioRecordHelper.DeleteFile(AudioRecordHelper.GetAudioRecordFullPath(name));
        data.SetAudioRecordSets(record);
        data.Save();
    }
}
