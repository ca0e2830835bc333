using Brimful.Skins;
using Brimful.Valves;

namespace Brimful.Content.Skins;

/// <summary>Turns a row of the tap table into its record and its template. A skin's origin is the opening of the spout.</summary>
public static class TapSkinBuilder
{
    /// <summary>The height of the drawing's middle above the spout. The tap squashes around it.</summary>
    private const float Hub = 0.48f;

    private static readonly Color Shade = Palette.Plum.WithAlpha(0.18f);

    public static TapSkinDefinition Define(TapSkinRow row) => new()
    {
        ID = row.ID,
        Name = row.Name,
        Icon = Drawing(row),
        Rarity = row.Rarity,
        UnlockMethod = row.ID == TapSkins.gry ? SkinUnlockMethod.None : SkinUnlockMethod.Reward,
    };

    public static Template Build(TapSkinRow row) => new($"{row.ID}Tap", skin =>
    {
        skin.AddChild("Shadow", shadow =>
        {
            shadow.AddSprite(Drawing(row), Order.Tap - 1, Shade);
            shadow.Add(new TapShadow { Offset = -0.06f });
        });

        var hub = skin.AddChild("Hub").At(0, Hub);
        hub.AddChild("Look", look =>
        {
            look.At(0, -Hub);
            if (row.Dress is null)
                look.AddSprite(Drawing(row), Order.Tap);
            else
                row.Dress(look);
        });

        AddPouringMotion(skin.Add<Animator>(), hub);
        skin.Add<TapAnimator>();
    });

    private static Sprite Drawing(TapSkinRow row) => Art.Get($"skins/taps/{row.ID}");

    private static void AddPouringMotion(Animator animator, Node hub)
    {
        animator.Unscaled = true;
        var idle = animator.State("Idle");
        var spawn = animator.State("Spawn").Then(idle)
            .ScaleX(hub, (0, 1), (0.025f, 0.95f), (0.1f, 1))
            .ScaleY(hub, (0, 1), (0.025f, 1.06f), (0.1f, 1));
        var plop = animator.State("Plop").Then(idle)
            .ScaleX(hub, (0, 1.35f), (0.09f, 0.82f), (0.2f, 1.08f), (0.3f, 1))
            .ScaleY(hub, (0, 0.78f), (0.09f, 1.22f), (0.2f, 0.95f), (0.3f, 1));

        // A plop comes with a spawn, which must wait its turn instead of cutting the plop short.
        animator.AnyTo(plop).On(TapAnimator.Plop);
        idle.To(spawn).On(TapAnimator.Spawn);
        spawn.To(spawn).On(TapAnimator.Spawn);
    }
}
