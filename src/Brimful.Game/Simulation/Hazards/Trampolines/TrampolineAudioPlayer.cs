namespace Brimful.Trampolines;

/// <summary>Asks for a sound for every kernel that is bounced; the pack thins them out.</summary>
public sealed class TrampolineAudioPlayer : Component
{
    public required Trampoline Trampoline { get; init; }

    public required AudioPackPlayer AudioPackPlayer { get; init; }

    protected override void OnCreate() => Trampoline.Bounced += (_, _) => AudioPackPlayer.Play();
}
