namespace Brimful.Lids;

/// <summary>Lets only one of a lid's sliding sounds play: an earlier player silences the later ones.</summary>
public sealed class LidScreechAudioManager : Component
{
    public required LidScreechAudioPlayer[] Hierarchy { get; init; }

    protected override void OnActivated()
    {
        foreach (var player in Hierarchy)
            player.Enabled = true;
    }

    protected override void Tick()
    {
        var isTaken = false;
        foreach (var player in Hierarchy)
        {
            player.Enabled = !isTaken;
            isTaken |= player.AudioSource.IsPlaying;
        }
    }
}
