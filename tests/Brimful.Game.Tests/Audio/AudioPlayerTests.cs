/*
 * Checks the rules for when sounds may play, what a playlist plays next, how snapshots and the
 * saved sound setting reach the mixer, and what the analyser measures. Time moves only through the
 * runtime's Frame and Run, so intervals can be hit or missed on purpose. Clip makes short silent
 * clips and Player wires a pack to a source on a new node. What played is seen through ClipPlayed,
 * the state of the source or the current mixer.
 */
using Brimful.GameAudio;

namespace Brimful.Game.Tests.Audio;

public sealed class AudioPlayerTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void PlayersOfAPackShareItsIntervalAndABusySourceUsesItUp()
    {
        // The clip lasts a full second, so the first source is still busy in the later steps.
        var pack = Asset.Load(new AudioPack { AudioClips = [Clip("a", 1)], CapPlay = true, MinPlayInterval = 0.1f }, "Pops");
        var (first, second) = (Player(pack), Player(pack));

        Assert.True(first.Play());
        _runtime.Frame(0.05f);
        // Only 0.05 of the shared 0.1 seconds has passed, although this player has not played yet.
        Assert.False(second.Play());
        _runtime.Frame(0.06f);
        // The interval is over by now, but the source is busy. The failed try still starts a new
        // interval, which is why the second player has to wait as well.
        Assert.False(first.Play());
        Assert.False(second.CanPlay());
        _runtime.Frame(0.11f);
        Assert.True(second.Play());
    }

    [Fact]
    public void APackSeldomRepeatsItself()
    {
        var player = Player(Asset.Load(new AudioPack { AudioClips = [Clip("a"), Clip("b")] }), oneShot: true);
        var played = new List<AudioClip>();
        player.ClipPlayed += (_, clip) => played.Add(clip);
        // Some 640 plays with a repeat chance of 1 in 32 give about 20 repeats, and the range
        // leaves room for chance.
        for (var i = 0; i < 640; i++)
            player.Play();

        // Five draws in a row hit the last clip once in 32 times.
        Assert.InRange(played.Zip(played.Skip(1)).Count(pair => pair.First == pair.Second), 5, 40);
    }

    [Fact]
    public void ARateCapUnderAKeyHoldsBackOtherPlayersUntilItIsExceeded()
    {
        AudioSource Spawn() => Node.Create("Coin", coin =>
        {
            // The source is in place before the player, which plays as soon as the finished node
            // wakes.
            coin.Add(new AudioSource { Clip = Clip("ding") });
            coin.Add(new RateCappedAudioPlayer { PlayOnAwake = true, GlobalRateCap = true, GlobalRateKey = "Coin", MinInterval = 0.25f });
        }).Get<AudioSource>();

        Assert.True(Spawn().IsPlaying);
        // Exactly 0.25 seconds is not enough, as the interval must be exceeded. The refused coin
        // does not restart the wait, so one more frame lets the next one sound.
        _runtime.Frame(0.25f);
        Assert.False(Spawn().IsPlaying);
        _runtime.Frame();
        Assert.True(Spawn().IsPlaying);
    }

    [Fact]
    public void APlaylistOpensWithItsFixedTrackPlaysRepeatsAndThenMovesOn()
    {
        var (a, b) = (Clip("a"), Clip("b"));
        var node = Node.Create("Music");
        var music = node.Add(new GameplayMusicManager
        {
            AudioSource = node.Add<AudioSource>(),
            Playlist = new() { Clips = [new(a, 100), new(b) { Repeats = 2 }], IsFixedFirstClip = true, FirstClip = b },
            LevelCompleteAudioMixerGroup = AudioGroup.Master,
            PlayOnAwake = true,
        });

        var heard = "";
        for (var i = 0; i < 8; i++)
        {
            // A frame is longer than the 0.1 second clips, so the manager has to choose again in
            // each one.
            _runtime.Frame(0.2f);
            heard += music.AudioSource.Clip;
        }

        // Two repeats mean three plays in a row, so the fixed opener b sounds three times before a
        // gets its single turn.
        Assert.Equal("bbbabbba", heard);
    }

    [Fact]
    public void SnapshotSwitchesGoBackToWhatTheyReplaced()
    {
        AudioSnapshot on = new("On"), dialog = new("Dialog"), off = new("Off");
        var manager = new AudioSnapshotManager { DefaultSnapshot = on };
        var node = Node.Create("Dialog");
        // The node is active, so its snapshot applies at once and is the one that the controller
        // replaces and later restores.
        node.Add(new ActivationAudioSnapshotActivator { Object = node, SnapshotManager = manager, Snapshot = dialog });
        var controller = Node.Create("Ad").Add(new AudioSnapshotController { SnapshotManager = manager });

        controller.TransitionTo(off);
        Assert.Same(off, AudioMixer.Current.Snapshot);
        controller.Revert();
        Assert.Same(dialog, AudioMixer.Current.Snapshot);
        node.SetActive(false);
        // A second Revert has nothing left to undo and must not bring the dialog snapshot back
        // after its node went off.
        controller.Revert();
        Assert.Same(on, AudioMixer.Current.Snapshot);
    }

    /// <summary>
    /// With nothing stored both groups are heard. 1 silences only the music, while 2 and the
    /// out-of-range 7 silence both.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(7, 0, 0)]
    public void TheSoundSettingActsAsItIsSaved(int? stored, float masterGain, float musicGain)
    {
        var music = new AudioGroup("Music", AudioGroup.Master) { ExposedLevel = "Music" };
        Node.Create("Volume")
            .Add(new MasterVolumeManager { MasterAttenuationParameter = AudioGroup.MasterLevel, MusicAttenuationParameter = "Music" });
        if (stored is { } state)
            DataManager.Instance.SetValue(PlayerDataKey.MasterAudioState, state);
        // The manager is already running when the value is stored, so the gains must follow the
        // save itself.
        DataManager.Instance.Save();

        Assert.Equal((masterGain, musicGain), (AudioMixer.Current.GainOf(AudioGroup.Master), AudioMixer.Current.GainOf(music)));
    }

    [Theory]
    [InlineData(Tags.PotBody, 1, 1)]
    [InlineData(Tags.Lid, 1, 0)]
    [InlineData(Tags.PotBody, 6, 0)]
    public void ASlidingBodySoundsAgainstAListedTagAboveTheThreshold(string floorTag, float threshold, int sounds)
    {
        // The floor's top is at 0.5, so a ball of radius 0.1 centred at 0.6 starts out just
        // touching it.
        var floor = Node.Create("Floor", node => node.Tag = floorTag);
        floor.AddBox(20, 1);
        var ball = Node.Create("Ball", node => node.Position = new Vector2(0, 0.6f));
        // The sliding speed of 4 lies between the thresholds 1 and 6, so the third case stays
        // silent although its tag is listed.
        ball.AddBody(mass: 1).Velocity = new Vector2(4, 0);
        var player = Player(Asset.Load(new AudioPack { AudioClips = [Clip("tick")], MinPlayInterval = 0.2f }), oneShot: true);
        var played = 0;
        player.ClipPlayed += (_, _) => played++;
        // The collision player is driven by physics ticks that the ManualUpdater passes on.
        ball.Add<ManualUpdater>().AddPhysicsTick(ball.Add(new CollisionAudioPlayer
        {
            Collider = ball.AddCircle(0.1f),
            Settings = [new() { Player = player, ActivationThreshold = threshold, CollisionTags = [Tags.Stove, Tags.PotBody] }],
        }));

        _runtime.Run(0.35f);

        Assert.Equal(sounds, played);
    }

    [Fact]
    public void TheAnalyserFindsAToneInItsBandAndIsZeroBeforeAnySound()
    {
        var node = Node.Create("Music");
        var source = node.Add(new AudioSource { Clip = Synth.Clip("Tone", sound => sound.Tone(Waveform.Sine, 900, 1).Hold()) });
        var peer = node.Add(new AudioPeer { AudioSource = source });
        _runtime.Frame();
        Assert.Equal(0, peer.GetAmplitude(isSmooth: true));

        source.Play();
        _runtime.Run(0.2f);
        Assert.Equal(3, Enumerable.Range(0, AudioPeer.BandCount).MaxBy(band => peer.GetFrequencyBand(band, isSmooth: false)));
        source.Volume = 0.5f;
        _runtime.Frame();
        // The band is measured against its own loudest level so far, so half the volume reads as
        // about 0.5. The smoothed value falls slowly and is still above 0.9 one frame later.
        Assert.Equal(0.5f, peer.GetAudioBand(3, isSmooth: false), 0.02f);
        Assert.True(peer.GetAudioBand(3, isSmooth: true) > 0.9f);
    }

    /// <summary>
    /// At 1000 samples per second the default 0.1 seconds is 100 silent samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds = 0.1f) => new(name, new float[(int)(seconds * 1000)], 1000);

    private static AudioPackPlayer Player(AudioPack pack, bool oneShot = false)
    {
        var node = Node.Create("Player");
        return node.Add(new AudioPackPlayer { AudioSource = node.Add<AudioSource>(), AudioPack = pack, PlayOneShot = oneShot });
    }
}
