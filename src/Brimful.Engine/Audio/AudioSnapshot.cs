namespace Brimful.Engine.Audio;

/// <summary>A named mix: a level in decibels for some groups. The others stand at 0 dB.</summary>
public sealed class AudioSnapshot(string name, params (AudioGroup Group, float Decibels)[] levels)
{
    public string Name { get; } = name;

    /// <summary>Fades the mixer to this mix in real time, from wherever it is now.</summary>
    public void TransitionTo(float seconds) => AudioMixer.Current.TransitionTo(this, seconds);

    internal float LevelOf(AudioGroup group)
    {
        foreach (var level in levels)
        {
            if (level.Group == group)
                return level.Decibels;
        }

        return 0;
    }
}
