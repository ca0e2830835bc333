namespace Brimful.Common.Audio;

/// <summary>The one click that all buttons share, held by the source beside it.</summary>
public sealed class ClickPlayer : Singleton<ClickPlayer>
{
    private AudioSource _source = null!;

    /// <summary>A click during a click cuts the first one short.</summary>
    public void Play() => _source.Play();

    protected override void OnInstanceCreated() => _source = Node.Get<AudioSource>();
}
