using Brimful.Content.Characters;
using Brimful.Content.Webs;
using Brimful.Gameplay;
using Brimful.Poppers;

namespace Brimful.Content.Poppers;

/// <summary>The parts of a piece of popcorn that a skin or a character builds on.</summary>
/// <param name="Figure">The child of the flake's node that carries the character, and moves with its moods.</param>
/// <param name="Look">The child of <paramref name="Figure"/> that squashes when it pops. The face goes under it.</param>
/// <param name="Group">Draws the flake and all that is under <paramref name="Look"/> as one; the body has order 0 in it.</param>
public sealed record PopcornParts(Popcorn Popcorn, ManualUpdater Updater, Node Figure, Node Look, SpriteRenderer Body, SortingGroup Group);

/// <summary>Builds the popcorn of every skin. All of them share one physics, so a skin never changes how a pot fills.</summary>
public static class PopcornTemplates
{
    public const float KernelRadius = 0.09f;
    public const float FlakeRadius = 0.28f;
    public const float GiantScale = 1.8f;

    /// <summary>The speed with which a pop flings a flake, whatever its mass.</summary>
    private static readonly Vector2 PopSpeed = new(6, 8);

    // Steep at both ends: a few early pops, a volley, and a few stragglers.
    private static readonly Curve HighHeatDelay = Curve.Linear((0, 0.1f), (0.1f, 0.35f), (0.9f, 1.15f), (1, 1.45f));
    private static readonly Curve LowHeatDelay = Curve.Linear((0, 0.25f), (1, 1.4f));

    // Faces come out nearly upright.
    private static readonly Curve PopTilt = Curve.Linear((0, 0), (0.8f, 15), (1, 40));

    private static readonly Color Charred = Color.Hex(0x4a3440);

    /// <summary>Of every kernel and flake.</summary>
    public static PhysicsMaterial Surface => Asset.Once(() => new PhysicsMaterial());

    private static KernelLaserReceiverSettings LaserSettings => Asset.Once(() => new KernelLaserReceiverSettings
    {
        DisintegrationEffect = PopcornEffects.Crumble,
        CoolDownDelay = 0.6f,
        CoolDownSpeed = 0.5f,
    });

    /// <param name="dress">Adds what the skin has beyond its two drawings, such as the character.</param>
    public static Template Create(string name, Sprite kernelSprite, Sprite flakeSprite, bool isGiant, Action<PopcornParts>? dress = null) =>
        new(name, root =>
        {
            var (scale, mass) = isGiant ? (GiantScale, 2f) : (1, 1);
            root.Tag = isGiant ? Tags.GiantPopcorn : Tags.Popcorn;
            root.Layer = Layers.InPotLayer;
            root.Add<SpawnManager>();
            var updater = root.Add<ManualUpdater>();
            var kernel = AddShape(root, Tags.Kernel, KernelRadius, scale);
            var flake = AddShape(root, Tags.Flake, FlakeRadius, scale);
            flake.Node.SetActive(false);

            var popcorn = root.Add(new Popcorn
            {
                Body = root.AddBody(mass, angularDrag: 2),
                Kernel = kernel,
                Flake = flake,
                KernelDrag = 0.3f,
                FlakeDrag = 0.8f,
                KernelBurnManager = kernel.Node.Add<KernelBurnManager>(),
                CustomPopRotation = true,
                PopProbabilityRotation = PopTilt,
                PopForceRange = PopSpeed * mass / Time.DefaultStep,
                PopAngularSpread = 25,
            });
            root.Add(new PopAudioPlayer
            {
                AudioSource = root.AddSound(),
                AudioPack = isGiant ? PopcornSounds.GiantPops : PopcornSounds.Pops,
                PlayOneShot = true,
            });

            BuildKernel(popcorn, updater, kernelSprite);
            var parts = BuildFlake(popcorn, updater, flakeSprite);
            if (isGiant)
                AweNeighbours(flake.Node);
            dress?.Invoke(parts);
        });

    private static void AweNeighbours(Node flake) =>
        flake.Add(new ProximityBroadcaster { BroadcastStep = 0.5f, BroadcastRadius = 0.8f, BroadcastString = FlakeMessages.Giant });

    private static CircleCollider AddShape(Node root, string tag, float radius, float scale)
    {
        var shape = root.AddChild(tag).Scaled(scale);
        shape.Tag = tag;
        shape.Layer = Layers.InPotLayer;
        var collider = shape.AddCircle(radius);
        collider.Material = Surface;
        return collider;
    }

    private static void BuildKernel(Popcorn popcorn, ManualUpdater updater, Sprite sprite)
    {
        var kernel = popcorn.Kernel.Node;
        kernel.Add(new KernelHeatReceiver
        {
            ManualUpdater = updater,
            Popcorn = popcorn,
            LowHeatPopRandomDelay = LowHeatDelay,
            HighHeatPopRandomDelay = HighHeatDelay,
        });
        kernel.Add(new KernelLaserReceiver { ManualUpdater = updater, Popcorn = popcorn, Settings = LaserSettings });
        popcorn.AddWebReceiver(updater);

        // In front of the flakes, so that a kernel that will not pop can be seen in the pile.
        kernel.Add(new KernelBurnVisualizer
        {
            BurnManager = kernel.Get<KernelBurnManager>(),
            KernelSpriteView = kernel.AddSprite(sprite, Order.Contents + 10),
            BurnColor = Charred,
        });
        kernel.Add(new KernelCollisionAudioPlayer
        {
            ManualUpdater = updater,
            Collider = popcorn.Kernel,
            StartDelay = 0.1f,
            ActiveDuration = 1.8f,
            Settings =
            [
                Against(kernel, PopcornSounds.GlassTicks, Tags.PotBody),
                Against(kernel, PopcornSounds.KernelTicks, Tags.Kernel, Tags.Countertop),
            ],
        });
    }

    private static PopcornParts BuildFlake(Popcorn popcorn, ManualUpdater updater, Sprite sprite)
    {
        var flake = popcorn.Flake.Node;
        flake.Add(new FlakeCollisionAudioPlayer
        {
            ManualUpdater = updater,
            Collider = popcorn.Flake,
            ActiveDuration = 4,
            Settings = [Against(flake, PopcornSounds.Pats, Tags.Countertop, Tags.PotBody, Tags.Lid, Tags.Flake)],
        });

        var figure = flake.AddChild("Figure");
        var look = figure.AddChild("Look");
        var parts = new PopcornParts(popcorn, updater, figure, look, look.AddSprite(sprite), look.AddSortingGroup(Order.Contents));
        PopcornEffects.AddPop(flake, look, parts.Body);
        return parts;
    }

    private static CollisionAudioSettings Against(Node shape, AudioPack pack, params string[] tags) =>
        new() { Player = shape.AddPackPlayer(pack), ActivationThreshold = 0.4f, CollisionTags = tags };
}
