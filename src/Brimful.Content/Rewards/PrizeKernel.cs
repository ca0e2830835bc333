/*
 * Builds one kernel as a tree of nodes with a button at its root. AddPrizeKernel makes the hidden
 * root with its button, group and pick sound, and AddKernel fills the child beneath with halo,
 * body, ring, puffs and an animator. The animator rocks the body until RewardKernel.PopTrigger
 * arrives, then plays the swelling and calls the kernel's InvokePopped at BurstTime.
 * RewardSounds.Swell takes its length from the same constant, so picture and sound change
 * together.
 */
using Brimful.Content.Skins;
using Brimful.Rewards;

namespace Brimful.Content.Rewards;

/// <summary>A big kernel that floats and hopes to be picked, then strains, swells and bursts. Its halo stays behind the prize.</summary>
public static class PrizeKernel
{
    /// <summary>Seconds from the start of the swelling to the burst.</summary>
    public const float BurstTime = 0.45f;

    public static readonly Sprite CoinShell = Art.Get("rewards/coin-kernel");
    public static readonly Sprite SkinShell = Art.Get("rewards/skin-kernel");

    private static readonly Sprite Halo = Art.Get("rewards/halo").Soft();

    private static BobbingMotionSettings Floating => Asset.Once(() => new BobbingMotionSettings
    {
        Magnitude = new(7, 12),
        SpeedRange = new(20, 28),
        Ease = Ease.EaseInOutSine,
        Prewarm = true,
    });

    /// <summary>
    /// Gives back the same node, so that a call can be chained and further children or settings go
    /// on the bobbing node itself.
    /// </summary>
    public static Node Bobbing(this Node node) => node.Add(new BobbingMotion { Settings = Floating }).Node;

    public static RewardKernelButton AddPrizeKernel(this Node parent, string name, Sprite shell)
    {
        var node = parent.AddArea(name, 230, 300).Hidden();
        return node.Add(new RewardKernelButton
        {
            RewardKernel = AddKernel(node.AddChild("Kernel"), shell),
            Button = node.Add<Button>(),
            Group = node.Add<CanvasGroup>(),
            AudioSource = node.AddSound(RewardSounds.Pick, group: Mix.Interface),
        });
    }

    private static RewardKernel AddKernel(Node node, Sprite shell)
    {
        // Keys below are set against this moment. With 0.45 the halo reaches 0.7 at 0.40 s, peaks
        // at 1.2 at 0.57 s and settles at 0.85 s, while the ring lives from 0.45 to 0.80 s.
        const float Burst = BurstTime;
        // Comes first among its siblings so that it is drawn behind the body, and starts at scale
        // zero so that it is unseen until the popping state grows it from 0.3.
        var halo = node.AddChild("Halo").Scaled(0);
        var glow = halo.AddImage(Halo, 720, 720);
        glow.Node.TurnToRest(20);
        halo.AddImage(KitArt.Glow, 560, 560, Color.Hex(0xfffbe0, 0.8f));

        // The bobbing moves "Float" while the animator turns and scales "Body" inside it. Were
        // they one node, the two motions would write to the same transform.
        var body = node.AddChild("Float").Bobbing().AddChild("Body");
        var skin = body.AddImage(shell);
        var hopeful = body.AddImage(Art.Get("rewards/face-hopeful")).At(0, -32).Node;
        var straining = body.AddImage(Art.Get("rewards/face-straining")).At(0, -32).Hidden().Node;
        // Ring and puffs hang from the node and not from the body, because the body is switched
        // off at the very moment they are switched on.
        var ring = node.AddImage(Art.Get("rewards/ring")).Hidden();
        var puffs = node.AddChild("Puffs", AddPuffs).Hidden();

        // Made before the animator, since the event at the burst binds to its InvokePopped, but
        // added to the node only once the tree is whole.
        var kernel = new RewardKernel { Glow = glow, RarityColors = SkinCatalog.RarityColors };
        var sound = node.AddSound(group: Mix.Interface);
        var animator = node.Add(new Animator { Unscaled = true });
        // The waiting loop begins and ends at -3 degrees, so it repeats without a jump. In the
        // popping state, four things share the time of the burst and must keep it: the body goes,
        // ring and puffs come, the sound plays and the kernel reports its pop.
        animator.State("Waiting").Loop().Angle(body, (0, -3), (0.9f, 3), (1.8f, -3)).To(animator.State("Popping")
            .Active(hopeful, false).Active(straining)
            .Active(body, (0, true), (Burst, false))
            .ScaleX(body, (0, 1), (0.1f, 1.16f), (0.2f, 1.06f), (0.34f, 1.34f), (Burst, 1.1f))
            .ScaleY(body, (0, 1), (0.1f, 0.88f), (0.2f, 1.14f), (0.34f, 0.92f), (Burst, 1.4f))
            .Angle(body, (0, 0), (0.07f, 5), (0.14f, -7), (0.21f, 9), (0.27f, -11), (0.33f, 12), (0.39f, -12), (Burst, 0))
            .Flash(skin, (0.2f, 0), (Burst, 0.9f))
            .Scale(halo, (0, 0.3f), (Burst - 0.05f, 0.7f), (Burst + 0.12f, 1.2f), (Burst + 0.4f, 1))
            .Active(puffs, (0, false), (Burst, true))
            .Active(ring.Node, (0, false), (Burst, true), (Burst + 0.35f, false))
            .Scale(ring.Node, new Curve(new(Burst, 0.8f, 0, 12), new(Burst + 0.35f, 2.8f)))
            .Alpha(ring, (Burst + 0.05f, 1), (Burst + 0.35f, 0))
            .Event(0, () => sound.PlayOneShot(RewardSounds.Swell))
            .Event(Burst, () => sound.PlayOneShot(RewardSounds.Burst))
            .Event(Burst, kernel.InvokePopped)).On(RewardKernel.PopTrigger);
        return node.Add(kernel);
    }

    /// <summary>
    /// Runs while the node is built, but the node stays hidden until the animator activates it at
    /// the burst. The puffs keep their full size for the first 40 percent of their life and then
    /// shrink to nothing.
    /// </summary>
    private static void AddPuffs(Node node)
    {
        node.AddConfetti(drizzles: false);
        node.AddParticles(0, new()
        {
            Sprites = [KitArt.Puff],
            Bursts = [new(12)],
            IsUnscaled = true,
            Radius = 0.7f,
            Speed = (7, 12),
            Drag = 4,
            Lifetime = (0.4f, 0.65f),
            Scale = (0.3f, 0.6f),
            Angle = (0, 360),
            Spin = (-240, 240),
            ScaleOverLife = Curve.Smooth((0.4f, 1), (1, 0)),
            FadeOut = 0,
        });
    }
}
