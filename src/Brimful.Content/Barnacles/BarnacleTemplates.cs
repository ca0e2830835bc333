/*
 * Defines the barnacle, the groups of one or two that sit on a wall, and the spawner that is given
 * those groups. Each seat of a group holds an instantiator for the Barnacle template. Build joins
 * three behaviour states, a tongue and a look; the look has an animator of its own, moved by the
 * visualizer's triggers. Tongue and look share the mouth's position and one stack of drawing
 * orders, so a change to either has to suit both.
 */
using Brimful.Barnacles;
using Brimful.Content.Characters;
using Brimful.Content.Spawners;
using Brimful.Gameplay;

namespace Brimful.Content.Barnacles;

/// <summary>Barnacles, built as on a left-hand wall with their origin on it. They have no colliders, so each costs one flake.</summary>
public static class BarnacleTemplates
{
    public static readonly Template Barnacle = new("Barnacle", Build);

    public static readonly Template Single = Group("SingleBarnacle", (0, 0));

    /// <summary>
    /// The seats lie 0.72 apart and tilt 12 degrees in opposite directions.
    /// </summary>
    public static readonly Template Pair = Group("BarnaclePair", (0.36f, 12), (-0.36f, -12));

    /// <summary>
    /// The chances for two, three and four barnacles cross-fade as difficulty rises and add up to
    /// 1: at 0.3, two and three have 0.5 each; from 0.4 to 0.6 it is always three; at 0.7, three
    /// and four have 0.5 each.
    /// </summary>
    public static readonly Template Spawner = SpawnerTemplates.Of("BarnacleSpawner", () => new PhaseBarnacleSpawner
    {
        BarnacleGroups = [Single, Pair],
        PotVerticalSpawnRange = new(0.2f, 0.68f),
        MinBarnacleDistance = 1.15f,
        CountDifficultyProbabilities =
        [
            new(2, Curve.Linear((0.2f, 1), (0.4f, 0))),
            new(3, Curve.Linear((0.2f, 0), (0.4f, 1), (0.6f, 1), (0.8f, 0))),
            new(4, Curve.Linear((0.6f, 0), (0.8f, 1))),
        ],
    }).Warming(Single, 4).Warming(Pair, 2);

    /// <summary>
    /// Distance of the mouth from the wall, shared by the tongue, the fright's centre and the drawn
    /// jaws.
    /// </summary>
    private const float MouthX = 0.36f;

    /// <summary>
    /// One object for all barnacles of a run, not one for each.
    /// </summary>
    private static BarnacleCatches Catches => Asset.Once(() => new BarnacleCatches());

    /// <summary>
    /// Static fields are set in the order of their text, so this is still null while the templates
    /// above are declared. Build reads it and must not run before then.
    /// </summary>
    private static readonly Sprite Tongue = Art.Get("barnacle/tongue").Band();

    private static Template Group(string name, params (float Y, float Angle)[] seats) => new(name, group =>
    {
        // It leaves with the pot's content, which is told by its layer.
        group.Layer = Layers.InPotLayer;
        group.Add<SpawnManager>();
        // Lists the same template once for each seat, so the list is as long as the group is
        // large.
        group.Add(new BarnacleGroup { RotationVariance = 6, Barnacles = [.. seats.Select(_ => Barnacle)] });
        foreach (var (y, angle) in seats)
        {
            var seat = group.AddChild("Seat");
            seat.SetLocalPose(new Vector2(0, y), angle);
            seat.Add(new BarnacleInstantiator { Barnacle = Barnacle });
        }
    });

    private static void Build(Node root)
    {
        var barnacle = root.Add(new Barnacle
        {
            Tongue = AddTongue(root.AddChild("Tongue").At(MouthX + 0.04f, 0)),
            Catches = Catches,
            SearchInterval = new(0.15f, 0.35f),
            MaxFoodVelocity = 2.5f,
            SearchRadius = 3,
            MaximumTongueRotation = 17,
        });
        // The states come after the barnacle because searching refers back to it; they are then
        // assigned to it.
        barnacle.SearchState = root.AddState(new BarnacleStateSearching { Barnacle = barnacle });
        barnacle.CatchState = root.AddState(new BarnacleStateCatching { VictimBroadcastMessage = FlakeMessages.Caught });
        barnacle.DisgestionState = root.AddState(new BarnacleStateDigesting());

        // Only a hungry barnacle is frightening.
        barnacle.SearchState.Node.At(MouthX, 0).Add(
            new ProximityBroadcaster { BroadcastStep = 0.4f, BroadcastRadius = 0.7f, BroadcastString = FlakeMessages.Barnacle });

        // A node apart from the root, so that scaling the look while it appears leaves the tongue
        // and the states unscaled.
        var look = root.AddChild("Look");
        Animate(look);
        look.Add(new BarnacleVisualizer
        {
            Barnacle = barnacle,
            CatchAudioPlayer = look.AddPackPlayer(BarnacleSounds.Slurps),
            IngestAudioPlayer = look.AddPackPlayer(BarnacleSounds.Gulps),
        });
    }

    private static BarnacleTongue AddTongue(Node tongue)
    {
        var band = tongue.AddChild("Band");
        band.SetActive(false);
        // The tip is a sibling of the band, so stretching the band does not distort it.
        var tip = tongue.AddChild("Tip");
        tip.AddSprite(Art.Get("barnacle/tongue-tip"), Order.Hazards + 3);
        return tongue.Add(new BarnacleTongue
        {
            // Stretched to its reach, which needs no finer raster along its length.
            Sprite = band.AddSprite(Tongue, Order.Hazards + 2),
            TongueTip = tip,
            LaunchDuration = 0.12f,
            LaunchEase = Ease.EaseOutQuad,
            RetractionDuration = 0.55f,
            RetractionEase = Ease.EaseInCubic,
        });
    }

    /// <summary>
    /// Draws the eyes behind the shell and the throat in front of it. The tongue's orders, 2 and 3,
    /// fall between the throat at 1 and the jaws at 4 and 5, so it comes out from between them.
    /// </summary>
    private static void Animate(Node look)
    {
        var eyes = Part(look, "eyes", Order.Hazards - 1).At(0.22f, 0.23f);
        var satedEyes = Part(look, "eyes-sated", Order.Hazards - 1).At(0.22f, 0.23f);
        satedEyes.SetActive(false);
        var shell = Part(look, "shell", Order.Hazards);
        var mouth = look.AddChild("Mouth").At(MouthX, 0);
        Part(mouth, "throat", Order.Hazards + 1);
        var upper = Part(mouth, "jaw", Order.Hazards + 5);
        var mirror = mouth.AddChild("Mirror");
        // Flipped upside down, the same drawing serves as the lower jaw, and the same angle turns
        // it the other way: 20 on both moves them 40 apart.
        mirror.LocalScale = new Vector2(1, -1);
        var lower = Part(mirror, "jaw", Order.Hazards + 4);

        var animator = look.Add(new Animator { Unscaled = true });
        look.Add<AnimatorRebindOnDeactivate>();
        // Only the width grows, and the origin lies on the wall, so the barnacle pushes out of it.
        var appear = animator.State("Appear").ScaleX(look, (0, 0), (0.2f, 1.2f), (0.32f, 1));
        // The jaws creep open to 36 and snap shut within 0.1 s. Each track ends on its starting
        // value, so the loop has no jump.
        var idle = Jaws(animator.State("Idle"), (0, 2), (0.6f, 32), (0.9f, 36), (1, 0), (1.15f, 22), (1.28f, 0), (1.9f, 2))
            .ScaleX(shell, (0, 1), (0.9f, 0.94f), (1, 1.06f), (1.4f, 1))
            .ScaleY(eyes, (1.55f, 1), (1.62f, 0.35f), (1.72f, 1))
            .Loop().OffsetFrom(BarnacleVisualizer.IdleOffset);
        // Nothing follows this state by itself: the jaws stay at 52 until a trigger comes.
        var open = Jaws(animator.State("Open"), (0, 20), (0.07f, 62), (0.2f, 52))
            .Scale(mouth, (0, 1), (0.07f, 1.25f))
            .Scale(eyes, (0, 1), (0.07f, 1.25f));
        // Starts from the gape of 52 and the mouth scale of 1.25 at which Open ends, and leaves
        // mouth and shell at the values where Sated begins.
        var ingest = Jaws(animator.State("Ingest"), (0, 52), (0.06f, 0), (0.16f, 14), (0.24f, 0))
            .Scale(mouth, (0, 1.25f), (0.08f, 1.35f), (0.3f, 0.9f))
            .ScaleY(shell, (0, 1), (0.2f, 1.35f), (0.36f, 1.02f), (0.5f, 1.12f));
        var sated = animator.State("Sated").Loop()
            .Active(eyes, false).Active(satedEyes)
            .Scale(mouth, (0, 0.9f))
            .ScaleY(shell, (0, 1.12f), (1.1f, 1.04f), (2.2f, 1.12f));
        appear.Then(idle, fade: 0.15f);
        ingest.Then(sated);
        animator.AnyTo(open).On(BarnacleVisualizer.OpenTrigger);
        animator.AnyTo(ingest).On(BarnacleVisualizer.IngestTrigger);

        AnimatorState Jaws(AnimatorState state, params (float Time, float Value)[] gape) => state.Angle(upper, gape).Angle(lower, gape);
    }

    /// <summary>
    /// The name is both the node's and the drawing's, so an unknown one throws in Art.Get.
    /// </summary>
    private static Node Part(Node parent, string name, int order) =>
        parent.AddChild(name, part => part.AddSprite(Art.Get($"barnacle/{name}"), order));
}
