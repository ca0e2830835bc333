using Brimful.AudioRecordings;

namespace Brimful.Speech;

public sealed record RecordCategoryAudioPackPair(AudioRecordCategory Category, AudioPack AudioPack);

/// <summary>Keeps one skin's packs of recorded lines filled from the stored recordings, through the loader beside it.</summary>
public sealed class ExpressionRecordsLoader : Component
{
    private AudioClipLoader _loader = null!;

    public required string PopcornID { get; init; }

    public required IReadOnlyList<RecordCategoryAudioPackPair> CategoryAudioPackPairs { get; init; }

    public void Reload()
    {
        Clear();
        foreach (var set in DataManager.Instance.GetAudioRecordSets()?.Sets.Where(set => set.SkinID == PopcornID) ?? [])
        {
            if (CategoryAudioPackPairs.FirstOrDefault(pair => pair.Category == set.Category)?.AudioPack is not { } pack)
                continue;

            foreach (var name in set.FilePaths)
            {
                _loader.Load(AudioRecordHelper.GetAudioRecordFullPath(name), clip =>
                {
                    if (clip is not null)
                        pack.AudioClips.Add(clip);
                });
            }
        }
    }

    protected override void OnCreate() => _loader = Node.Get<AudioClipLoader>();

    protected override void OnActivated()
    {
        Reload();
        DataManager.Instance.DataChanged += OnDataChanged;
    }

    protected override void OnDeactivated()
    {
        Clear();
        DataManager.Instance.DataChanged -= OnDataChanged;
    }

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Contains(PlayerDataKey.AudioRecordSets))
            Reload();
    }

    private void Clear()
    {
        // A load of the old list that arrived now would bring back a line that has just been deleted.
        _loader.Cancel();
        foreach (var pair in CategoryAudioPackPairs)
            pair.AudioPack.AudioClips.Clear();
    }
}
