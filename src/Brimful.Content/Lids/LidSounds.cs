/*
 * Synthesises the lid's sounds once into static clips and wires them to a lid through AddTo, the
 * only way in. Knocks and lifts are played from packs, which limit how often a clip repeats and
 * vary its pitch, while the two sliding sounds are loops whose volume follows the lid's speed and
 * angle. Collision tags decide which sound answers which surface, so they must match the tags
 * given to the pots, lids, flakes and countertop.
 */
using Brimful.Lids;

namespace Brimful.Content.Lids;

/// <summary>What a lid sounds like when it knocks, first lifts and slides.</summary>
internal static class LidSounds
{
    /// <summary>
    /// The second, softer strike comes 0.035 later at 1.34 times the pitch: a base of 1200 is
    /// answered by 1608.
    /// </summary>
    private static readonly AudioClip[] ClinkClips = Synth.Variants("Lid clink", 4, (sound, _) =>
    {
        var hz = sound.Vary(1150, 1500);
        sound.Strike(Timbre.Glass, hz, 0.35f);
        sound.Strike(Timbre.Glass, hz * 1.34f, 0.16f).At(0.035f).Gain(0.4f);
        sound.Peak(0.35f);
    });

    /// <summary>
    /// Four metal knocks follow one another at shrinking gaps of 0.09, 0.07 and 0.05, each quieter
    /// than the last, as when a lid settles. Each is detuned by up to 2% so that they do not sound
    /// like one sample repeated.
    /// </summary>
    private static readonly AudioClip[] ClatterClips = Synth.Variants("Lid clatter", 3, (sound, _) =>
    {
        var hz = sound.Vary(480, 620);
        sound.Strike(Timbre.Wood, hz * 0.35f, 0.1f);
        foreach (var (at, gain) in new[] { (0, 0.8f), (0.09f, 0.45f), (0.16f, 0.3f), (0.21f, 0.18f) })
            sound.Strike(Timbre.Metal, hz * sound.Vary(0.98f, 1.02f), 0.4f).At(at).Gain(gain);
        sound.Peak(0.5f);
    });

    private static readonly AudioClip[] LiftClips = Synth.Variants("Lid lift", 3, (sound, _) =>
    {
        var hz = sound.Vary(300, 380);
        sound.Tone(Waveform.Sine, hz, 0.09f).SlideTo(hz * 2.2f);
        sound.Noise(0.25f).BandPass(3500, q: 1.5f, to: 6000).Attack(0.03f).Gain(0.2f);
        sound.Strike(Timbre.Glass, hz * 5, 0.3f).At(0.05f).Gain(0.35f);
        sound.Peak(0.4f);
    });

    /// <summary>
    /// Made to loop, because a slide has no set length. Loudness in play comes from the curves in
    /// AddSlide.
    /// </summary>
    private static readonly AudioClip[] ScrapeClips = Synth.Variants("Lid scrape", 2, (sound, _) =>
    {
        sound.Noise(1.2f).BandPass(sound.Vary(2300, 2900), q: 14).Attack(0.2f).Hold(0.2f);
        sound.Noise(1.2f).BandPass(5200, q: 5).Attack(0.2f).Hold(0.2f).Gain(0.3f);
        sound.Loop(1);
        sound.Peak(0.25f);
    });

    private static readonly AudioClip[] SqueakClips = Synth.Variants("Lid squeak", 2, (sound, _) =>
    {
        sound.Noise(1.2f).BandPass(sound.Vary(850, 1100), q: 6).Tremolo(23, 0.8f).Attack(0.2f).Hold(0.2f);
        sound.Loop(1);
        sound.Peak(0.2f);
    });

    private static AudioPack Clinks => Packs.Of(ClinkClips, interval: 0.14f, pitch: 0.06f, volume: new(0.6f, 1));

    private static AudioPack Clatters => Packs.Of(ClatterClips, interval: 0.35f, pitch: 0.06f);

    private static AudioPack Lifts => Packs.Of(LiftClips, interval: 0.1f, pitch: 0.08f);

    /// <summary>
    /// Call it once the lid has its node and collider, since both are read here. A knock on the
    /// countertop needs a threshold of 0.8 and clatters, while pots and other lids clink from 0.25
    /// on.
    /// </summary>
    public static void AddTo(Lid lid)
    {
        lid.Node.Add(new LidCollisionAudioManager
        {
            Collider = lid.Collider,
            Settings =
            [
                new() { Player = lid.Node.AddPackPlayer(Clatters), ActivationThreshold = 0.8f, CollisionTags = [Tags.Countertop] },
                new() { Player = lid.Node.AddPackPlayer(Clinks), ActivationThreshold = 0.25f, CollisionTags = [Tags.PotBody, Tags.Lid] },
            ],
        });

        // A child node keeps the lift player apart from the two knock players on the lid's own
        // node.
        var lift = lid.Node.AddChild("Lift sound");
        lift.AddPackPlayer(Lifts);
        lift.Add(new LidDefittingAudioManager { Lid = lid, MinDefittingDistance = 0.06f, MinDefittingAngleDeg = 1 });

        lid.Node.Add(new LidScreechAudioManager
        {
            Hierarchy =
            [
                AddSlide(lid, ScrapeClips, Tags.PotBody, LayerMask.Of(Layers.OutPotLayer)),
                AddSlide(lid, SqueakClips, Tags.Flake, LayerMask.Of(Layers.InPotLayer, Layers.OutPotLayer)),
            ],
        });
    }

    /// <summary>
    /// Gives each slide its own looping source, so that both can sound at once. Volume rises from 0
    /// at speed 0.06 to 1 at 0.8, so 0.43 gives half, and the angle curve falls from 1 at 25 to 0
    /// at 70, reaching half at 47.5.
    /// </summary>
    private static LidScreechAudioPlayer AddSlide(Lid lid, AudioClip[] clips, string over, LayerMask layers) =>
        lid.Node.Add(new LidScreechAudioPlayer
        {
            Lid = lid,
            AudioSource = lid.Node.AddSound(loop: true),
            AudioClips = clips,
            CollisionTags = [over],
            LayerMask = layers,
            VelocityAveragingDuration = 0.12f,
            VelocityVolume = Curve.Linear((0.06f, 0), (0.8f, 1)),
            AngleVolume = Curve.Linear((25, 1), (70, 0)),
        });
}
