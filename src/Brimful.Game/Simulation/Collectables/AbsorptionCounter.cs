/*
 * Passes a new value on to the text counter, and adds the bounce and the sound only when the
 * change is to be animated.
 */
namespace Brimful.Collectables;

/// <summary>The number that collectables fly to. It bounces and rings at each arrival.</summary>
public sealed class AbsorptionCounter : Component
{
    public const string Increment = "Increment";

    public required TextCounter TextCounter { get; init; }

    public required Animator Animator { get; init; }

    public required AudioSource AbsorptionAudioSource { get; init; }

    public int Value => TextCounter.Value;

    public void SetValue(int value, bool tween)
    {
        // On an inactive node the request to tween is dropped, so the number is still set, but
        // silently.
        tween &= Node.IsActiveInHierarchy;
        TextCounter.Set(value, tween);
        if (!tween)
            return;

        Animator.SetTrigger(Increment);
        AbsorptionAudioSource.PlayOneShot(AbsorptionAudioSource.Clip);
    }
}
