namespace Brimful.Content.Kit;

/// <summary>The cover between scenes: a carton of popcorn that rises over the screen, with a badge for whatever it has to say.</summary>
public static class ScreenCover
{
    public const float FadeSeconds = 0.25f;

    private const float HeapHeight = 190;
    private const float Sunk = -Canvas.Height - HeapHeight;

    /// <summary>The plain cover and the loader that uses it; one of the persistent objects.</summary>
    public static readonly Template Loader = new("SceneLoader", root =>
    {
        var mask = root.AddChild("Cover").AddCover(badge =>
        {
            badge.AddMascot();
            return CreateMask();
        });
        root.Add(new SceneLoader { ScreenMask = mask });
    });

    /// <summary>The mask of a cover that has nothing to fill in.</summary>
    public static ScreenMask CreateMask() =>
        new() { TransitionSnapshot = Mix.Covered, TransitionDuration = FadeSeconds, SnapshotManager = Mix.Snapshots };

    /// <summary>Makes the node a cover.</summary>
    /// <param name="decorate">Fills the round badge in the middle, which has room for about 280 units, and makes the mask.</param>
    /// <param name="coversAtOnce">
    /// For a launch's first scene, which has nothing on screen to rise over: once its mask begins, the cover is there in the same
    /// frame. Until then it holds the pointer but stays out of sight, as it has not yet been told what to say.
    /// </param>
    public static T AddCover<T>(this Node root, Func<Node, T> decorate, bool coversAtOnce = false) where T : ScreenMask
    {
        root.AddCanvas(CanvasOrder.Cover);
        var shield = root.AddGroup("Shield").Blocking();
        // Out of sight until the animator first places it, which is after the frame in which the cover is built.
        var carton = shield.Node.AddChild("Carton", BuildCarton).At(0, Sunk);
        var badge = carton.AddImage(KitArt.Badge).Named("Badge").Node;
        var mask = decorate(badge);
        shield.Node.SetActive(coversAtOnce);

        var sound = root.AddSound(group: Mix.Always);
        var animator = root.Add(new Animator { Unscaled = true });
        var first = coversAtOnce ? animator.State("Ready to cover at once").Active(shield.Node).Y(carton, (0, Sunk)) : null;
        var hidden = animator.State("Hidden").Active(shield.Node, false).Y(carton, (0, Sunk));
        var covering = animator.State("Covering").Active(shield.Node)
            .Y(carton, (0, Sunk), (0.34f, 0))
            .Scale(badge, (0.1f, 0.5f), (0.28f, 1.1f), (0.36f, 1))
            .Event(0, () => sound.PlayOneShot(KitSounds.Cover))
            .EventAtEnd(mask.SetMasked);
        var uncovering = animator.State("Uncovering").Active(shield.Node).LetsPointerThrough(shield)
            .Y(carton, (0, 0), (0.42f, Sunk))
            .Event(0, () => sound.PlayOneShot(KitSounds.Uncover))
            .EventAtEnd(mask.SetUnmasked);
        var covered = animator.State("Covered").Active(shield.Node).Y(carton, (0, 0)).Event(0, mask.SetMasked);

        first?.To(covered).When(ScreenMask.IsOnName);
        hidden.To(covering).When(ScreenMask.IsOnName);
        covering.To(uncovering).Unless(ScreenMask.IsOnName).AtEnd();
        covered.To(uncovering).Unless(ScreenMask.IsOnName);
        uncovering.To(covering).When(ScreenMask.IsOnName).Fade(0.34f);
        uncovering.Then(hidden);
        return root.Add(mask);
    }

    /// <summary>The happy flake, bobbing.</summary>
    public static Image AddMascot(this Node parent, float size = 250)
    {
        var mascot = parent.AddImage(KitArt.Mascot, size, size).Named("Mascot");
        var pose = mascot.Node;
        pose.Add(new Animator { Unscaled = true }).State("Bob").Loop()
            .Angle(pose, (0, -6), (0.5f, 6), (1, -6))
            .ScaleY(pose, (0, 0.96f), (0.25f, 1.04f), (0.5f, 0.96f), (0.75f, 1.04f), (1, 0.96f));
        return mascot;
    }

    private static void BuildCarton(Node carton)
    {
        const int Puffs = 7;
        carton.Stretched();
        foreach (var (row, y) in new[] { (0, 92f), (1, 22f) })
        {
            for (var i = 0; i < Puffs + row; i++)
            {
                var x = (i - (Puffs + row - 1) / 2f) * 108;
                var puff = carton.AddImage(KitArt.Puff, 160, 160).Anchored(Anchor.Top, x, y + i * 37 % 24 - 8);
                puff.Node.LocalAngle = i * 67 + row * 140;
            }
        }

        carton.AddImage(KitArt.Stripes).Stretched().Mode = ImageMode.Stretch;
        carton.AddImage(Paint.Coral.Slab(64), Canvas.Width + 100, 64).Named("Rim").Anchored(Anchor.Top, 0, -14);
    }
}
