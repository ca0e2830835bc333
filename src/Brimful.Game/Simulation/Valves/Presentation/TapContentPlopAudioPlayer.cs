namespace Brimful.Valves;

/// <summary>Sounds when the tap above it squeezes out something large.</summary>
public sealed class TapContentPlopAudioPlayer : Component
{
    public required AudioSource PlopAudioSource { get; init; }

    protected override void OnStart()
    {
        if (Node.Parent?.FindInParents<Tap>() is { } tap)
            tap.Plopped += (_, _) => PlopAudioSource.PlayOneShot(PlopAudioSource.Clip);
    }
}
