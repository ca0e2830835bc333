namespace Brimful.Engine.Audio;

/// <summary>A channel of the mixer. Its level is the sum of its own, the snapshot's, its exposed one and those of its ancestors.</summary>
public sealed class AudioGroup
{
    public const string MasterLevel = "MasterVolume";

    public AudioGroup(string name, AudioGroup parent)
    {
        Name = name;
        Parent = parent;
    }

    private AudioGroup() => Name = "Master";

    /// <summary>The root, into which every group feeds.</summary>
    public static AudioGroup Master { get; } = new() { ExposedLevel = MasterLevel };

    public string Name { get; }

    public AudioGroup? Parent { get; }

    public float Decibels { get; init; }

    /// <summary>The name under which <see cref="AudioMixer.SetLevel"/> attenuates the group.</summary>
    public string? ExposedLevel { get; init; }

    /// <summary>Cut-off in Hz above which the group's own sources are muffled; 0 for none.</summary>
    public float LowPass { get; init; }
}
