using Brimful.GameAudio;

namespace Brimful.Content.Audio;

/// <summary>The mixer's groups, and the snapshots that the game moves between.</summary>
public static class Mix
{
    public const string MusicLevel = "MusicVolume";

    public static readonly AudioGroup Music = new("Music", AudioGroup.Master) { ExposedLevel = MusicLevel };

    /// <summary>The music as if from the next room, so that the prizes have the stage.</summary>
    public static readonly AudioGroup LevelCompleteMusic = new("Level-complete music", Music) { Decibels = -2, LowPass = 900 };

    /// <summary>Everything that happens in and around the pot.</summary>
    public static readonly AudioGroup Gameplay = new("Gameplay", AudioGroup.Master);

    public static readonly AudioGroup Voices = new("Voices", Gameplay) { Decibels = -6 };

    /// <summary>Counters, dialogs, prizes and the other sounds of screens.</summary>
    public static readonly AudioGroup Interface = new("Interface", AudioGroup.Master);

    /// <summary>What no snapshot silences: the click, the cover itself and the ads.</summary>
    public static readonly AudioGroup Always = new("Always", AudioGroup.Master);

    private const float Silent = AudioMixer.Silence;

    /// <summary>Ordinary play.</summary>
    public static readonly AudioSnapshot On = new("On");

    /// <summary>While an ad shows.</summary>
    public static readonly AudioSnapshot Off = new("Off", (Music, Silent), (Gameplay, Silent), (Interface, Silent));

    /// <summary>Behind the screen cover, where pre-warming sets off sounds that nobody should hear.</summary>
    public static readonly AudioSnapshot Covered = new("Covered", (Music, Silent), (Gameplay, Silent), (Interface, Silent));

    public static readonly AudioSnapshot MusicOff = new("Music off", (Music, Silent));

    public static readonly AudioSnapshot LevelComplete = new("Level complete", (Gameplay, Silent));

    public static readonly AudioSnapshot GameOver = new("Game over", (Music, -14), (Gameplay, -24));

    /// <summary>While the microphone may be open: it must not pick up the game.</summary>
    public static readonly AudioSnapshot Recording = new("Recording", (Music, Silent), (Gameplay, Silent));

    /// <summary>One of the persistent objects: it applies the player's sound setting.</summary>
    public static readonly Template MasterVolume = new("Master volume", node => node.Add(new MasterVolumeManager
    {
        MasterAttenuationParameter = AudioGroup.MasterLevel,
        MusicAttenuationParameter = MusicLevel,
    }));

    public static AudioSnapshotManager Snapshots => Asset.Once(() => new AudioSnapshotManager { DefaultSnapshot = On });
}
