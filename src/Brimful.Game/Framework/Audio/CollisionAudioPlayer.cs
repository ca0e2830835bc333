namespace Brimful.Common.Audio;

/// <summary>One contact sound: what plays, above which speed, against which tags.</summary>
public sealed class CollisionAudioSettings
{
    public required AudioPackPlayer Player { get; init; }

    /// <summary>World units per second.</summary>
    public float ActivationThreshold { get; init; }

    public required IReadOnlyList<string> CollisionTags { get; init; }

    public float SqrActivationThreshold => ActivationThreshold * ActivationThreshold;

    public static IReadOnlyList<string> GetTags() => Tags.All;
}

/// <summary>
/// Sounds a moving body's contacts. It polls them, so a resting body is quiet and a sliding one sounds again.
/// Something has to call <see cref="ManualPhysicsTick"/>, usually a <see cref="ManualUpdater"/>.
/// </summary>
public class CollisionAudioPlayer : Component, IManualPhysicsTick
{
    private readonly ContactPoint[] _contacts = new ContactPoint[2];
    private float _sqrMinVelocity, _minInterval, _lastPlayTimeStamp;

    public required Collider Collider { get; init; }

    /// <summary>At least one entry; earlier ones take priority.</summary>
    public required IReadOnlyList<CollisionAudioSettings> Settings { get; init; }

    public static bool DoesAudioPackPlayCollision(in ContactPoint contact, IReadOnlyList<string> tags)
    {
        for (var i = 0; i < tags.Count; i++)
        {
            if (contact.Other.Node.Tag == tags[i])
                return true;
        }

        return false;
    }

    public virtual void ManualPhysicsTick()
    {
        // This runs for every kernel in every step: the cheap tests come before the contacts are fetched.
        var body = Collider.Body!;
        var sqrSpeed = body.Velocity.LengthSquared();
        if (!body.IsFree || sqrSpeed < _sqrMinVelocity || Time.Real - _lastPlayTimeStamp < _minInterval || body.IsAsleep || !CanAnyPlay())
            return;

        foreach (var contact in _contacts.AsSpan(0, Collider.GetContacts(_contacts)))
        {
            for (var i = 0; i < Settings.Count; i++)
            {
                var entry = Settings[i];
                if (sqrSpeed > entry.SqrActivationThreshold
                    && DoesAudioPackPlayCollision(contact, entry.CollisionTags)
                    && entry.Player.Play())
                {
                    _lastPlayTimeStamp = Time.Real;
                    return;
                }
            }
        }
    }

    protected override void OnCreate()
    {
        _sqrMinVelocity = Settings.Min(entry => entry.SqrActivationThreshold);
        _minInterval = Settings.Min(entry => entry.Player.AudioPack.MinPlayInterval);
    }

    private bool CanAnyPlay()
    {
        for (var i = 0; i < Settings.Count; i++)
        {
            if (Settings[i].Player.CanPlay())
                return true;
        }

        return false;
    }
}
