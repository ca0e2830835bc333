namespace Brimful.Engine.Audio;

/// <summary>
/// Plays its own clip and any number of overlapping one-shots, in real time whatever the time scale.
/// It plays only while it is active, and falls silent when it is deactivated.
/// </summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;

    private AudioMixer? _mixer;
    private AudioClip? _playing;
    private double _playedAt;
    private double _anchorClock;
    private double _anchorFrame;
    private double _oneShotsEnd;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the previous clip.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                StopClip();
                field = value;
            }
        }
    }

    public AudioGroup Group
    {
        get;
        set
        {
            field = value;
            Bus = _mixer?.BusOf(value);
        }
    } = AudioGroup.Master;

    /// <summary>A factor from 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A factor on the speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            Anchor();
            field = Math.Max(value, LowestPitch);
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Anchor();
            field = value;
        }
    }

    public bool PlayOnActivation { get; set; }

    /// <summary>True while its clip or a one-shot sounds, heard or not.</summary>
    public bool IsPlaying => IsClipPlaying || _mixer?.Clock < _oneShotsEnd;

    /// <summary>The frame that its clip has reached; 0 when that is not playing.</summary>
    public int Position => IsClipPlaying ? (int)(Frame % _playing!.FrameCount) : 0;

    internal Bus? Bus { get; private set; }

    private bool IsClipPlaying => _playing is not null && (Loop || Frame < _playing.FrameCount);

    // Worked out from the clock on demand, so that a playing source costs nothing per frame.
    private double Frame => _anchorFrame + ((_mixer!.Clock - _anchorClock) * Pitch * _playing!.Frequency);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Begin(Clip, isOneShot: false))
        {
            _playing = Clip;
            _playedAt = _anchorClock = _mixer!.Clock;
            _anchorFrame = 0;
        }
    }

    /// <summary>The frame that the play of its clip begun at <paramref name="playedAt"/> has reached; null once that play is over.</summary>
    internal double? FrameOfPlay(double playedAt) => IsClipPlaying && playedAt == _playedAt ? Frame : null;

    /// <summary>Plays a clip over whatever else is playing, at the volume and pitch that the source has now.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (Begin(clip, isOneShot: true))
            _oneShotsEnd = Math.Max(_oneShotsEnd, _mixer!.Clock + (clip!.Duration / Pitch));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        if (IsPlaying)
            _mixer!.Renderer?.Release(this, withOneShots: true);

        _playing = null;
        _oneShotsEnd = 0;
    }

    protected override void OnActivated()
    {
        if (PlayOnActivation)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    private bool Begin(AudioClip? clip, bool isOneShot)
    {
        if (clip is not { FrameCount: > 0 } || !Enabled || !Node.IsActiveInHierarchy)
            return false;

        _mixer ??= AudioMixer.Current;
        Bus ??= _mixer.BusOf(Group);
        _mixer.Renderer?.Start(this, clip, isOneShot);
        return true;
    }

    private void StopClip()
    {
        if (IsClipPlaying)
            _mixer!.Renderer?.Release(this, withOneShots: false);

        _playing = null;
    }

    private void Anchor()
    {
        if (IsClipPlaying)
        {
            _anchorFrame = Frame % _playing!.FrameCount;
            _anchorClock = _mixer!.Clock;
        }
        else
        {
            _playing = null;
        }
    }
}
