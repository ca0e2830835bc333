/*
 * Builds the trampoline that lands among the pot's contents, and wraps it in a spawner. Build
 * gives the root its body and solid box, sets a thin trigger above that box, and hands the one
 * Trampoline component to both the audio player and the visualizer. The sprites sit under a
 * separate Look child, which Animate fills and drives, so stretching the picture leaves the
 * collider on the root as it is.
 */
using Brimful.Content.Spawners;
using Brimful.Trampolines;

namespace Brimful.Content.Trampolines;

/// <summary>The trampoline, a loose body with its origin between its feet, and the spawner that drops it into a pot.</summary>
public static class TrampolineTemplates
{
    public static readonly Template Trampoline = new("Trampoline", Build);

    /// <summary>
    /// Must stay below Trampoline: static fields initialize in textual order, and this one reads
    /// it.
    /// </summary>
    public static readonly Template Spawner = SpawnerTemplates.OneInPot(Trampoline);

    private const float Width = 1.44f, Height = 0.4f;

    private static readonly AudioClip[] BoingClips = Synth.Variants("Boing", 4, (sound, take) =>
    {
        // Takes count from 0, so the four clips start at 190, 220, 250 and 280 Hz, and the first
        // slides up to between 399 and 475 Hz.
        var hz = 190 + 30 * take;
        sound.Tone(Waveform.Triangle, hz, 0.22f).SlideTo(hz * 2.1f, hz * 2.5f).Vibrato(26, 1.6f).Decay(3.5f);
        sound.Strike(Timbre.Drum, hz * 0.7f, 0.05f).Gain(0.5f);
        sound.Peak(0.22f);
    });

    private static AudioPack Boings => Packs.Of(BoingClips, interval: 0.13f, pitch: 0.1f, volume: new(0.7f, 1));

    private static void Build(Node root)
    {
        root.Layer = Layers.InPotLayer;
        root.Add<SpawnManager>();
        root.AddBody(mass: 20, angularDrag: 2);
        // Raised by half its height, so that the box stands on the origin instead of being centred
        // on it.
        root.AddBox(Width, Height, new Vector2(0, Height / 2));
        // The strip's middle is at 0.52 and it is 0.04 thick, so it begins 0.1 above the solid top
        // at 0.4. At 0.9 wide it also stops short of the corners of the 1.44 wide box.
        var area = root.AddChild("BounceArea").At(0, Height + 0.12f);
        area.Layer = Layers.NoCollideLayer;
        var trampoline = root.Add(new Trampoline
        {
            // As far as the mat's corners, and the kernels that roll against its legs.
            DetectionRadius = 0.78f,
            BounceIntervalRange = new(0.07f, 0.1f),
            BounceArea = area.AddBox(0.9f, 0.04f, isTrigger: true),
            BounceImpulseRange = new(5, 7.5f),
            BounceAngleImpulsePower = Curve.Smooth((0, 1), (90, 0.4f), (180, 0.2f), (270, 0.4f), (360, 1)),
            BounceAngleVarianceDegrees = 50,
            BounceMaxAngularVelocity = 720,
        });
        root.Add(new TrampolineAudioPlayer { Trampoline = trampoline, AudioPackPlayer = root.AddPackPlayer(Boings) });

        var look = root.AddChild("Look");
        Animate(look);
        look.Add(new TrampolineVisualizer { Trampoline = trampoline });
    }

    private static void Animate(Node look)
    {
        Part(look, "legs");
        var frame = Part(look, "frame").Node.At(0, 0.3f);
        var mat = Part(frame, "mat").Node.At(0, 0.01f);
        var spring = Part(frame, "spring");
        // Unseen at rest; only Bounce raises the alpha, and its curve ends at 0 again.
        spring.Alpha = 0;

        var animator = look.Add(new Animator { Unscaled = true });
        look.Add<AnimatorRebindOnDeactivate>();
        var appear = animator.State("Appear").Scale(look, (0, 0), (0.18f, 1.1f), (0.3f, 1));
        var idle = animator.State("Idle");
        // The last keys return to the rest pose (scale 1, mat at 0.01, spring transparent),
        // because Idle has no curves of its own to restore it.
        var bounce = animator.State("Bounce")
            .ScaleY(look, (0, 0.8f), (0.06f, 1.1f), (0.14f, 0.96f), (0.22f, 1))
            .ScaleX(look, (0, 1.05f), (0.06f, 0.98f), (0.14f, 1))
            .Y(mat, (0, -0.01f), (0.06f, 0.06f), (0.14f, 0), (0.22f, 0.01f))
            .Y(spring.Node, (0, 0.14f), (0.15f, 0.3f)).Alpha(spring, (0, 0.8f), (0.15f, 0));
        appear.Then(idle);
        bounce.Then(idle);
        // Bounce can cut in on Appear too. Its own scale curves end at 1, so the look is not left
        // half grown.
        animator.AnyTo(bounce).On("Bounce");
    }

    private static SpriteRenderer Part(Node parent, string name) =>
        parent.AddChild(name).AddSprite(Art.Get($"trampoline/{name}"), Order.Contents + 5);
}
