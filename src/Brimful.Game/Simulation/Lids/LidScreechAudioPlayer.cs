/*
 * Sets a sliding sound's volume from the lid's motion at each physics step. The speed along the
 * lid is averaged over a window of real time, mapped by one curve and scaled by another for tilt;
 * the source starts when the result is audible and stops when it is not. LidScreechAudioManager
 * reads whether the source is playing, so stopping it here lets later players in its hierarchy
 * take over.
 */
using Brimful.Pots;

namespace Brimful.Lids;

/// <summary>The sound of a lid sliding over something while it is still near its mouth.</summary>
public sealed class LidScreechAudioPlayer : Component
{
    private const float Silence = 0.001f;

    private readonly Collider[] _contacts = new Collider[30];
    private readonly Queue<(float Speed, float Time)> _samples = new(10);
    private PotMouthComponents? _mouth;
    private float _lidWidth;

    public required Lid Lid { get; init; }

    public required AudioSource AudioSource { get; init; }

    /// <summary>Volume by mean sliding speed.</summary>
    public required Curve VelocityVolume { get; init; }

    /// <summary>A factor on the volume by the lid's tilt in degrees.</summary>
    public required Curve AngleVolume { get; init; }

    public required float VelocityAveragingDuration { get; init; }

    public required string[] CollisionTags { get; init; }

    public required LayerMask LayerMask { get; init; }

    public required IReadOnlyList<AudioClip> AudioClips { get; init; }

    /// <summary>
    /// A lid with no mouth is not held to the distance limit; a fitted one falls idle more than one
    /// lid width from its mouth.
    /// </summary>
    private bool IsIdle => !Lid.Body.IsFree || Lid.Body.IsAsleep
        || (_mouth is not null && Vector2.DistanceSquared(Lid.Node.Position, _mouth.Node.Position) > _lidWidth * _lidWidth);

    protected override void OnActivated() => AudioSource.Clip = AudioClips[Rng.Index(AudioClips.Count)];

    protected override void OnDeactivated()
    {
        AudioSource.Stop();
        _samples.Clear();
        _mouth = null;
        Array.Clear(_contacts);
    }

    protected override void PhysicsTick()
    {
        // Must come before IsIdle, which reads both fields. The width is measured only when the
        // mouth changes, so later tilting does not alter the range.
        if (Lid.FittedMouth != _mouth)
        {
            _mouth = Lid.FittedMouth;
            _lidWidth = _mouth is null ? 0 : Lid.Collider.Bounds.Width;
        }

        var isIdle = IsIdle;
        if (isIdle && !AudioSource.IsPlaying)
            return;

        // An idle lid that is still sounding feeds in zeros, so the sound follows the falling mean
        // instead of being cut at once.
        var speed = Average(isIdle ? 0 : GetSlidingSpeed());
        var volume = speed > Silence ? VelocityVolume.Evaluate(speed) * AngleVolume.Evaluate(Lid.Tilt) : 0;
        if (volume <= Silence)
        {
            AudioSource.Stop();
            return;
        }

        AudioSource.Volume = volume;
        if (!AudioSource.IsPlaying)
            AudioSource.Play();
    }

    private float GetSlidingSpeed()
    {
        foreach (var other in _contacts.AsSpan(0, Lid.Collider.GetTouching(_contacts, LayerMask)))
        {
            // Only motion along the lid's own right axis counts, so a level lid lifting straight
            // up gives 0.
            if (Array.IndexOf(CollisionTags, other.Node.Tag) >= 0)
                return MathF.Abs(Vector2.Dot(Lid.Body.Velocity, Lid.Node.Right));
        }

        return 0;
    }

    /// <summary>Takes in a sample and returns the mean of the recent ones.</summary>
    private float Average(float speed)
    {
        _samples.Enqueue((speed, Time.Unscaled));
        // The newest sample always stays, so the mean never divides by zero. Speeds 3, 0 and 0
        // within the window average to 1.
        while (_samples.Count > 1 && Time.Unscaled - _samples.Peek().Time > VelocityAveragingDuration)
            _samples.Dequeue();

        var sum = 0f;
        foreach (var sample in _samples)
            sum += sample.Speed;
        return sum / _samples.Count;
    }
}
