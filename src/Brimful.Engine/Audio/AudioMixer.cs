namespace Brimful.Engine.Audio;

/// <summary>The levels of one run's groups and the clock on which its sources play. It makes samples only once somebody listens.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The level, in decibels, at and below which a group is silent.</summary>
    public const float Silence = -80;

    private readonly List<Bus> _buses = [];
    private readonly Dictionary<string, float> _exposedLevels = [];
    private double _fadeStart;
    private float _fadeDuration;
    private bool _isFading;

    public static AudioMixer Current => PerRun.Get<AudioMixer>();

    /// <summary>The mix in force or being faded to.</summary>
    public AudioSnapshot? Snapshot { get; private set; }

    internal double Clock { get; private set; }

    internal AudioRenderer? Renderer { get; private set; }

    /// <summary>Starts mixing: whatever is played from now on comes out of the returned renderer.</summary>
    public AudioRenderer Listen() => Renderer ??= new AudioRenderer(this);

    public void SetLevel(string exposedLevel, float decibels)
    {
        _exposedLevels[exposedLevel] = decibels;
        RefreshGains();
    }

    public float GetLevel(string exposedLevel) => _exposedLevels.GetValueOrDefault(exposedLevel);

    /// <summary>The factor by which the group's sources are scaled right now, ancestors included.</summary>
    public float GainOf(AudioGroup group) => BusOf(group).Gain;

    internal void TransitionTo(AudioSnapshot snapshot, float seconds)
    {
        Snapshot = snapshot;
        _fadeStart = Clock;
        _fadeDuration = seconds;
        _isFading = true;
        foreach (var bus in _buses)
        {
            bus.FadeFrom = bus.SnapshotGain;
            bus.FadeTo = ToGain(snapshot.LevelOf(bus.Group));
        }

        Advance(0);
    }

    internal void Advance(double realSeconds)
    {
        Clock += realSeconds;
        if (_isFading)
        {
            _isFading = Clock - _fadeStart < _fadeDuration;
            RefreshGains();
        }
    }

    internal Bus BusOf(AudioGroup group)
    {
        foreach (var known in _buses)
        {
            if (known.Group == group)
                return known;
        }

        var snapshotGain = ToGain(Snapshot?.LevelOf(group) ?? 0);
        var bus = new Bus(group, group.Parent is null ? null : BusOf(group.Parent)) { FadeFrom = snapshotGain, FadeTo = snapshotGain };
        _buses.Add(bus);
        RefreshGains();
        return bus;
    }

    private static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    // Parents come before their children in the list.
    private void RefreshGains()
    {
        var progress = _isFading ? (float)(Clock - _fadeStart) / _fadeDuration : 1;
        foreach (var bus in _buses)
        {
            var group = bus.Group;
            var exposed = group.ExposedLevel is null ? 0 : GetLevel(group.ExposedLevel);
            bus.SnapshotGain = float.Lerp(bus.FadeFrom, bus.FadeTo, progress);
            bus.Gain = bus.SnapshotGain * ToGain(group.Decibels) * ToGain(exposed) * (bus.Parent?.Gain ?? 1);
        }
    }
}

/// <summary>A group's state in one run.</summary>
internal sealed class Bus(AudioGroup group, Bus? parent)
{
    public AudioGroup Group { get; } = group;

    public Bus? Parent { get; } = parent;

    public float FadeFrom { get; set; }

    public float FadeTo { get; set; }

    public float SnapshotGain { get; set; }

    public float Gain { get; set; }
}
