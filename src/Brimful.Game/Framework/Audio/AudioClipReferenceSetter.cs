namespace Brimful.Common.Audio;

/// <summary>Gives the source beside it a clip from a directory. Add it ahead of a source that plays on activation.</summary>
public sealed class AudioClipReferenceSetter : Component
{
    public required AudioClipDirectory Directory { get; init; }

    public required string ID { get; init; }

    protected override void OnCreate() => Node.Get<AudioSource>().Clip = Directory.Clips[ID];
}
