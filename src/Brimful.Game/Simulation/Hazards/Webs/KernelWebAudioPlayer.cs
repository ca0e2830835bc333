/*
 * Listens to the receiver from creation on and reacts to Stuck alone, so waiting to stick, waiting
 * for release and coming free stay silent.
 */
namespace Brimful.Webs;

/// <summary>Plays when its kernel sticks in a web.</summary>
public sealed class KernelWebAudioPlayer : Component
{
    public required KernelWebReceiver WebReceiver { get; init; }

    public required AudioPackPlayer Player { get; init; }

    protected override void OnCreate() => WebReceiver.StateChanged += OnStateChanged;

    private void OnStateChanged(object sender, KernelWebState state)
    {
        if (state == KernelWebState.Stuck)
            Player.Play();
    }
}
