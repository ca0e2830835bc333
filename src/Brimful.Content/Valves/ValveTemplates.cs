using Brimful.Valves;

namespace Brimful.Content.Valves;

/// <summary>
/// The valve groups. A group's origin is level with its spouts, and the taps get their looks from the tap skin.
/// All of them pour at the same mean rate, so a pot takes equally long under each.
/// </summary>
public static class ValveTemplates
{
    /// <summary>Kernels per second, over all the taps of a group.</summary>
    public const float PourRate = 12;

    public static readonly Template Single = Group("Single", [new(0)]);

    public static readonly Template Twin = Group("Twin", [new(-0.55f), new(0.55f)], scale: 0.85f);

    /// <summary>Two taps that pour away from each other.</summary>
    public static readonly Template Splayed = Group("Splayed", [new(-0.5f, Angle: -22), new(0.5f, Angle: 22)], scale: 0.85f);

    public static readonly Template Triple = Group("Triple", [new(-0.8f), new(0), new(0.8f)], scale: 0.72f);

    /// <summary>A sparking tap that dribbles and gushes by turns.</summary>
    public static readonly Template Faulty = Group("Faulty", [new(0, IsFaulty: true)]);

    public static readonly Template FaultyTwin =
        Group("FaultyTwin", [new(-0.55f, IsFaulty: true), new(0.55f, IsFaulty: true)], scale: 0.85f);

    public static readonly Template Wobbly = Group("Wobbly", [new(0)], wobble: 32);

    public static readonly Template WobblyTwin = Group("WobblyTwin", [new(-0.55f), new(0.55f)], scale: 0.85f, wobble: 16);

    /// <summary>How far a tap skin's middle lies above its spout.</summary>
    private const float Hub = 0.48f;

    private const float TapHalfWidth = 0.5f;

    public static IReadOnlyList<Template> All { get; } = [Single, Twin, Splayed, Triple, Faulty, FaultyTwin, Wobbly, WobblyTwin];

    /// <summary>Kernels per second from each tap of a group of that many.</summary>
    public static FloatVariable TapRate(int taps) => Asset.Once(() => new FloatVariable(PourRate / taps), $"TapRate{taps}");

    /// <summary>Makes a valve's root appear and hide by scaling <paramref name="rig"/>, the child with all that is seen.</summary>
    public static void AddVisibility(Node valve, Node rig)
    {
        var controller = valve.Add<ValveVisibilityController>();
        var sound = valve.AddSound(TapSounds.Appear);
        var animator = valve.Add(new Animator { Unscaled = true });
        var shown = animator.State("Shown");
        var appear = animator.State("Appear").Event(0, sound.Play)
            .ScaleX(rig, (0, 0), (0.14f, 1.15f), (0.23f, 0.96f), (0.3f, 1))
            .ScaleY(rig, (0, 0), (0.1f, 1.2f), (0.2f, 0.93f), (0.3f, 1))
            .Then(shown);
        var hide = animator.State("Hide").Scale(rig, (0, 1), (0.06f, 1.12f), (0.2f, 0)).EventAtEnd(controller.SetInactive);
        animator.AnyTo(hide).On(ValveVisibilityController.HideTrigger);
        animator.AnyTo(appear).On(ValveVisibilityController.AppearTrigger);
    }

    /// <param name="wobble">The degrees that it swings to either side by itself.</param>
    private static Template Group(string id, Spout[] spouts, float scale = 1, float wobble = 0) => new($"{id}Valve", root =>
    {
        root.Add<SpawnManager>();
        var reach = spouts.Max(spout => MathF.Abs(spout.X));
        var group = root.Add(new ValveGroup { ID = id, Radius = reach + TapHalfWidth * scale });
        var rig = root.AddChild("Rig").At(0, Hub * scale);
        AddVisibility(root, rig);
        if (wobble > 0)
            ValveParts.AddWobble(rig, wobble);
        if (spouts.Length > 1)
            ValveParts.AddConnector(rig, [.. spouts.Select(spout => spout.X)]);

        foreach (var spout in spouts)
        {
            var node = rig.AddChild("Tap").Scaled(scale);
            node.SetLocalPose(new Vector2(spout.X, 0) + new Vector2(0, -Hub * scale).Rotated(spout.Angle), spout.Angle);
            var tap = ValveParts.AddTap(node, TapRate(spouts.Length));
            if (spout.IsFaulty)
                ValveParts.AddFault(tap, sparksAt: Hub);
            group.Valves.Add(tap);
        }
    });

    private readonly record struct Spout(float X, float Angle = 0, bool IsFaulty = false);
}
