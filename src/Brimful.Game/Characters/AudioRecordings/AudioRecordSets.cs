namespace Brimful.AudioRecordings;

/// <summary>The kind of reaction that a recording is played for.</summary>
public enum AudioRecordCategory
{
    Approve,
    Disapprove,
    Fear,
}

/// <summary>The recordings of one skin in one category. It is stored as JSON, with its properties in this order.</summary>
public sealed class AudioRecordSet
{
    public AudioRecordSet()
    {
    }

    public AudioRecordSet(string skinID, AudioRecordCategory category) => (SkinID, Category) = (skinID, category);

    public string SkinID { get; set => field = value ?? ""; } = "";

    public AudioRecordCategory Category { get; set; }

    /// <summary>File names without folder or extension, oldest first.</summary>
    public List<string> FilePaths { get; set => field = value.Present(); } = [];
}

/// <summary>The stored index of the player's recorded voice lines.</summary>
public sealed class AudioRecordSets
{
    public List<AudioRecordSet> Sets { get; set => field = value.Present(); } = [];
}
