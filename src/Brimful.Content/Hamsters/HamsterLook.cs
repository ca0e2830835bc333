/*
 * Draws the hamster from sprite parts and wires the animator that moves them. Build makes the node
 * tree first, then the states that animate it, then the transitions, whose triggers and flags are
 * named by HamsterVisualizer. Short actions (appear, jump, flip, ingest) fall back to Idle when
 * they end, while the happy and angry moods loop for as long as nothing else takes over. Parts for
 * other expressions start hidden and are switched on by the state that needs them.
 */
using Brimful.Faces;
using Brimful.Hamsters;

namespace Brimful.Content.Hamsters;

/// <summary>The hamster's drawings and motion. It faces right and squashes about its feet, where the node is.</summary>
internal static class HamsterLook
{
    /// <summary>Gives the eyes.</summary>
    public static Blinker Build(Node look)
    {
        // Over the flakes but under the kernels, which are seen going into its mouth.
        look.AddSortingGroup(Order.Contents + 5);
        // Raised by the radius so that the look's origin lies at the feet; scaling the look then
        // squashes it towards the ground and not about its middle.
        var figure = look.AddChild("Figure").At(0, HamsterTemplates.Radius);
        Part(figure, "body", 0, 0);
        var face = figure.AddChild("Face").At(0.11f, 0);
        var cheeks = face.AddChild("Cheeks").At(0, -0.05f);
        Part(cheeks, "cheek", 0.2f, 0);
        // The same drawing mirrored by a scale of -1 in x.
        Part(cheeks, "cheek", -0.21f, 0).LocalScale = new Vector2(-1, 1);
        var eyes = face.AddChild("Eyes").At(0, 0.12f);
        Node[] pair = [Part(eyes, "eye", -0.13f, 0), Part(eyes, "eye", 0.13f, 0)];
        var mouth = Part(face, "mouth", 0, -0.02f);
        var openMouth = Hidden(Part(face, "mouth-open", 0, -0.02f));
        var pout = Hidden(Part(face, "mouth-angry", 0, -0.02f));
        var happyEyes = Hidden(Part(face, "eyes-happy", 0, 0.12f));
        var brows = Hidden(Part(face, "brows-angry", 0, 0.12f));
        var fume = Hidden(Part(face, "fume", 0.22f, 0.4f));
        var nose = Part(face, "nose", 0, 0.03f);
        var paws = Part(face, "paws", -0.02f, -0.2f);
        var crumbs = AddCrumbs(face.AddChild("Crumbs").At(0, -0.1f));
        // The emitter loops, so the node's active state decides when hearts appear; Happy switches
        // it on.
        var hearts = Hidden(AddHearts(figure.AddChild("Hearts").At(0, 0.4f)).Node);

        var animator = look.Add(new Animator { Unscaled = true });
        look.Add<AnimatorRebindOnDeactivate>();
        var appear = animator.State("Appear").Scale(look, (0, 0), (0.18f, 1.15f), (0.3f, 1));
        // One breath takes 1.2 s; the nose twitches twice in the first 0.32 s and then rests.
        var idle = animator.State("Idle").Loop()
            .ScaleY(look, (0, 1), (0.6f, 1.04f), (1.2f, 1))
            .Y(nose, (0, 0.03f), (0.08f, 0.045f), (0.16f, 0.03f), (0.24f, 0.045f), (0.32f, 0.03f));
        // Changes shape without moving the look: a crouch at 0.85 height, a stretch to 1.18 at 0.1
        // s, and a second squash at 0.56 s for the landing. A change to the length of the leap
        // needs these times changed too.
        var jump = animator.State("Jump")
            .ScaleX(look, (0, 1.15f), (0.1f, 0.86f), (0.4f, 1), (0.5f, 1), (0.56f, 1.15f), (0.68f, 1))
            .ScaleY(look, (0, 0.85f), (0.1f, 1.18f), (0.4f, 1), (0.5f, 1), (0.56f, 0.85f), (0.68f, 1))
            .Y(paws, (0, -0.2f), (0.15f, -0.14f), (0.5f, -0.2f));
        // Slides the face from -0.05 to 0.11, its resting place in the tree above, so a new offset
        // there must be repeated here. The node itself is not mirrored by this state.
        var flip = animator.State("Flip").X(face, (0, -0.05f), (0.14f, 0.11f)).ScaleX(look, (0, 0.75f), (0.14f, 1));
        // The mouth shuts at 0.19 s, and two crumbs fly at the same moment, so these times belong
        // together.
        var ingest = animator.State("Ingest")
            .Active(openMouth, (0, true), (0.19f, false)).Active(mouth, (0, false), (0.19f, true))
            .Scale(cheeks, (0, 1.2f), (0.12f, 1), (0.23f, 1.3f), (0.5f, 1))
            .ScaleY(look, (0, 0.95f), (0.1f, 1.08f), (0.22f, 0.93f), (0.4f, 1))
            .Y(paws, (0, -0.16f), (0.1f, -0.22f), (0.22f, -0.15f), (0.5f, -0.2f))
            .Event(0.19f, () => crumbs.Emit(2));
        // The tilt starts and ends at -6 degrees and the paws at -0.24, so the loop closes without
        // a jerk.
        var happy = animator.State("Happy").Loop()
            .Active(eyes, false).Active(happyEyes).Active(mouth, false).Active(openMouth).Active(hearts)
            .Scale(cheeks, (0, 1.15f))
            .Angle(figure, (0, -6), (0.45f, 6), (0.9f, -6))
            .Y(paws, (0, -0.24f), (0.225f, -0.27f), (0.45f, -0.24f), (0.675f, -0.27f), (0.9f, -0.24f));
        // Shakes for the first 0.24 s, then holds still while the fume shrinks until 0.6 s.
        var angry = animator.State("Angry").Loop()
            .Active(brows).Active(fume).Active(mouth, false).Active(pout)
            .Scale(fume, (0, 0.8f), (0.15f, 1.25f), (0.6f, 0.8f))
            .Angle(figure, (0, 0), (0.06f, 4), (0.12f, -4), (0.18f, 4), (0.24f, 0));

        animator.AnyTo(happy).When(HamsterVisualizer.IsHappy).Fade(0.1f);
        animator.AnyTo(angry).When(HamsterVisualizer.IsAngry).Fade(0.1f);

        // Not from any state: a trigger left over from the meal must not cut into the mood that follows it.
        foreach (var state in new[] { idle, jump, flip, ingest })
        {
            // The list includes Ingest itself, so another kernel restarts the bite midway. Appear
            // is left out and plays to its end unless a mood cuts in.
            state.To(ingest).On(HamsterVisualizer.IngestTrigger);
            state.To(jump).On(HamsterVisualizer.JumpTrigger);
        }

        // Turning is taken from Idle alone, so it does not cut short a jump or a bite.
        idle.To(flip).On(HamsterVisualizer.FlipTrigger);
        // Happy and Angry are not listed, as they loop and have no end to continue from.
        foreach (var state in new[] { appear, jump, flip, ingest })
            state.Then(idle);

        return eyes.Add(new Blinker { Eyes = pair, CloseDuration = 0.06f, OpenDuration = 0.12f });
    }

    /// <summary>
    /// The name serves both as the node's name and as the art's: "cheek" loads "hamster/cheek".
    /// Returns the node, so that callers can scale, hide or animate it.
    /// </summary>
    private static Node Part(Node parent, string name, float x, float y) =>
        parent.AddChild(name, part => part.At(x, y).AddSprite(Art.Get($"hamster/{name}")));

    private static Node Hidden(Node part)
    {
        part.SetActive(false);
        return part;
    }

    /// <summary>
    /// Stays quiet on activation and waits for Emit. With two crumbs a bite, the cap of 6 leaves
    /// room for three bites at once.
    /// </summary>
    private static ParticleEmitter AddCrumbs(Node node) => node.AddParticles(1, new()
    {
        Sprites = [Art.Get("popcorn/husk")],
        PlaysOnActivation = false,
        MaxParticles = 6,
        IsUnscaled = true,
        Lifetime = (0.25f, 0.4f),
        Direction = (10, 170),
        Speed = (1, 1.8f),
        Gravity = 9,
        Scale = 0.7f,
        Angle = (0, 360),
    });

    private static ParticleEmitter AddHearts(Node node) => node.AddParticles(1, new()
    {
        Sprites = [Art.Get("icons/heart")],
        Loops = true,
        Rate = 1.5f,
        MaxParticles = 3,
        IsUnscaled = true,
        Area = new(0.5f, 0),
        Direction = (70, 110),
        Speed = 0.5f,
        Scale = (0.22f, 0.3f),
        FadeIn = 0.15f,
    });
}
