namespace Brimful.AudioRecordings;

/// <summary>The slots and the record button of one category. Slot i shows the i-th name of the stored set.</summary>
public sealed class RecordSetEditor : Component
{
    private readonly List<RecordSlot> _recordSlots = [];

    public required AudioRecordCategory Category { get; init; }

    public int RecordSlotCount { get; init; } = 5;

    public required Node RecordSlotsPanel { get; init; }

    public required Template RecordSlotTemplate { get; init; }

    public required RecordButton RecordButton { get; init; }

    public required HoldButtonTip HoldButtonTip { get; init; }

    /// <summary>The emotion triggers with which the performer acts this category.</summary>
    public required IReadOnlyList<WeightedString> DemoEmotions { get; init; }

    public required ComponentState IdleState { get; init; }

    public required ComponentState RecordingState { get; init; }

    public IReadOnlyList<RecordSlot> RecordSlots => _recordSlots;

    public RecordPerformer RecordPerformer { get; private set; } = null!;

    public ComponentStateManager<object?> StateManager { get; } = new();

    public string PopcornID { get; private set; } = "";

    public RecordSlot? FirstEmptySlot => _recordSlots.Find(slot => slot.State == RecordSlotState.Empty);

    public void Initialize(string popcornID, RecordPerformer performer)
    {
        PopcornID = popcornID;
        RecordPerformer = performer;
        DataManager.Instance.DataChanged += OnDataChanged;
        Refresh();
        foreach (var slot in _recordSlots)
        {
            slot.Clicked += _ => OnSlotClicked(slot);

            // A damaged file shows only when its load fails, and its slot must then be open for a new recording.
            slot.StateChanged += (_, state) =>
            {
                if (state == RecordSlotState.Empty)
                    RecordButton.ToggleOn();
            };
        }

        StateManager.SetState(IdleState);
    }

    public void Refresh()
    {
        var names = GetAudioRecordSet().FilePaths;
        foreach (var (index, slot) in _recordSlots.Index())
        {
            var path = AudioRecordHelper.GetAudioRecordFullPath(index < names.Count ? names[index] : "");
            if (File.Exists(path))
                slot.LoadAudioClip(path);
            else
                slot.SetState(RecordSlotState.Empty);
        }

        RecordButton.Set(FirstEmptySlot is not null);
    }

    /// <summary>The stored set of this skin and category, or a new one that is not stored yet.</summary>
    public AudioRecordSet GetAudioRecordSet() =>
        DataManager.Instance.GetAudioRecordSets()?.Sets.Find(set => set.SkinID == PopcornID && set.Category == Category)
        ?? new AudioRecordSet(PopcornID, Category);

    public static void SaveAudioRecordSet(AudioRecordSet set)
    {
        var data = DataManager.Instance;
        var record = data.GetAudioRecordSets() ?? new AudioRecordSets();
        record.Sets.RemoveAll(stored => stored.SkinID == set.SkinID && stored.Category == set.Category);
        record.Sets.Add(set);
        data.SetAudioRecordSets(record);
        data.Save();
    }

    /// <summary>Lists a recording that has just been written as the content of an empty slot.</summary>
    public void Keep(RecordSlot slot, AudioClip clip)
    {
        slot.SetAudioClip(clip);

        // An empty slot that has a name lost its file. Were that name to stay, it would block the slot for ever.
        var set = GetAudioRecordSet();
        var index = _recordSlots.IndexOf(slot);
        if (index < set.FilePaths.Count)
            set.FilePaths[index] = clip.Name;
        else
            set.FilePaths.Add(clip.Name);
        SaveAudioRecordSet(set);
    }

    public void DemoRecordSlot(RecordSlot slot)
    {
        if (slot.AudioClip is { } clip)
            RecordPerformer.Perform(WeightedRandomizer.PickOne(DemoEmotions).Item, clip);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < RecordSlotCount; i++)
            _recordSlots.Add(RecordSlotsPanel.AddChild(RecordSlotTemplate).Get<RecordSlot>());
    }

    protected override void OnDeactivated()
    {
        DataManager.Instance.DataChanged -= OnDataChanged;
        StateManager.SetState(null);
    }

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Contains(PlayerDataKey.AudioRecordSets))
            Refresh();
    }

    private void OnSlotClicked(RecordSlot slot)
    {
        if (StateManager.State != RecordingState && slot.State == RecordSlotState.Selected)
            DemoRecordSlot(slot);
    }
}
