using Brimful.GameAudio;

namespace Brimful.Game.Tests.Audio;

public sealed class AudioPlayerTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void Players_of_a_pack_share_its_interval_and_a_busy_source_uses_it_up()
    {
        var pack = Asset.Load(new AudioPack { AudioClips = [Clip("a", 1)], CapPlay = true, MinPlayInterval = 0.1f }, "Pops");
        var (first, second) = (Player(pack), Player(pack));

        Assert.True(first.Play());
        _runtime.Frame(0.05f);
        Assert.False(second.Play());
        _runtime.Frame(0.06f);
        Assert.False(first.Play());
        Assert.False(second.CanPlay());
        _runtime.Frame(0.11f);
        Assert.True(second.Play());
    }

    [Fact]
    public void A_pack_seldom_repeats_itself()
    {
        var player = Player(Asset.Load(new AudioPack { AudioClips = [Clip("a"), Clip("b")] }), oneShot: true);
        var played = new List<AudioClip>();
        player.ClipPlayed += (_, clip) => played.Add(clip);
        for (var i = 0; i < 640; i++)
            player.Play();

        // Five draws in a row hit the last clip once in 32 times.
        Assert.InRange(played.Zip(played.Skip(1)).Count(pair => pair.First == pair.Second), 5, 40);
    }

    [Fact]
    public void A_rate_cap_under_a_key_holds_back_other_players_until_it_is_exceeded()
    {
        AudioSource Spawn() => Node.Create("Coin", coin =>
        {
            coin.Add(new AudioSource { Clip = Clip("ding") });
            coin.Add(new RateCappedAudioPlayer { PlayOnAwake = true, GlobalRateCap = true, GlobalRateKey = "Coin", MinInterval = 0.25f });
        }).Get<AudioSource>();

        Assert.True(Spawn().IsPlaying);
        _runtime.Frame(0.25f);
        Assert.False(Spawn().IsPlaying);
        _runtime.Frame();
        Assert.True(Spawn().IsPlaying);
    }

    [Fact]
    public void A_playlist_opens_with_its_fixed_track_plays_repeats_and_then_moves_on()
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
            _runtime.Frame(0.2f);
            heard += music.AudioSource.Clip;
        }

        Assert.Equal("bbbabbba", heard);
    }

    [Fact]
    public void Snapshot_switches_go_back_to_what_they_replaced()
    {
        AudioSnapshot on = new("On"), dialog = new("Dialog"), off = new("Off");
        var manager = new AudioSnapshotManager { DefaultSnapshot = on };
        var node = Node.Create("Dialog");
        node.Add(new ActivationAudioSnapshotActivator { Object = node, SnapshotManager = manager, Snapshot = dialog });
        var controller = Node.Create("Ad").Add(new AudioSnapshotController { SnapshotManager = manager });

        controller.TransitionTo(off);
        Assert.Same(off, AudioMixer.Current.Snapshot);
        controller.Revert();
        Assert.Same(dialog, AudioMixer.Current.Snapshot);
        node.SetActive(false);
        controller.Revert();
        Assert.Same(on, AudioMixer.Current.Snapshot);
    }

    [Theory]
    [InlineData(null, 1, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(7, 1, 1)]
    public void The_sound_setting_acts_as_it_is_saved(int? stored, float masterGain, float musicGain)
    {
        var music = new AudioGroup("Music", AudioGroup.Master) { ExposedLevel = "Music" };
        Node.Create("Volume").Add(new MasterVolumeManager { MasterAttenuationParameter = AudioGroup.MasterLevel, MusicAttenuationParameter = "Music" });
        if (stored is { } state)
            DataManager.Instance.SetValue(PlayerDataKey.MasterAudioState, state);
        DataManager.Instance.Save();

        Assert.Equal((masterGain, musicGain), (AudioMixer.Current.GainOf(AudioGroup.Master), AudioMixer.Current.GainOf(music)));
    }

    [Theory]
    [InlineData(Tags.PotBody, 1, 1)]
    [InlineData(Tags.Lid, 1, 0)]
    [InlineData(Tags.PotBody, 6, 0)]
    public void A_sliding_body_sounds_against_a_listed_tag_above_the_threshold(string floorTag, float threshold, int sounds)
    {
        var floor = Node.Create("Floor", node => node.Tag = floorTag);
        floor.AddBox(new Vector2(20, 1));
        var ball = Node.Create("Ball", node => node.Position = new Vector2(0, 0.6f));
        ball.AddBody(mass: 1).Velocity = new Vector2(4, 0);
        var player = Player(Asset.Load(new AudioPack { AudioClips = [Clip("tick")], MinPlayInterval = 0.2f }), oneShot: true);
        var played = 0;
        player.ClipPlayed += (_, _) => played++;
        ball.Add<ManualUpdater>().AddPhysicsTick(ball.Add(new CollisionAudioPlayer
        {
            Collider = ball.AddCircle(0.1f),
            Settings = [new() { Player = player, ActivationThreshold = threshold, CollisionTags = [Tags.Stove, Tags.PotBody] }],
        }));

        _runtime.Run(0.35f);

        Assert.Equal(sounds, played);
    }

    [Fact]
    public void The_analyser_finds_a_tone_in_its_band_and_is_zero_before_any_sound()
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
        Assert.Equal(0.5f, peer.GetAudioBand(3, isSmooth: false), 0.02f);
        Assert.True(peer.GetAudioBand(3, isSmooth: true) > 0.9f);
    }

    private static AudioClip Clip(string name, float seconds = 0.1f) => new(name, new float[(int)(seconds * 1000)], 1000);

    private static AudioPackPlayer Player(AudioPack pack, bool oneShot = false)
    {
        var node = Node.Create("Player");
        return node.Add(new AudioPackPlayer { AudioSource = node.Add<AudioSource>(), AudioPack = pack, PlayOneShot = oneShot });
    }
}
