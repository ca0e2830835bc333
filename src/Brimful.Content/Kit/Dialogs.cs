namespace Brimful.Content.Kit;

/// <summary>The looks and motions of overlays and windows. The caller adds the <see cref="Overlay{T}"/> that gives them meaning.</summary>
public static class Dialogs
{
    public const float Margin = 44;

    private const float SlideSeconds = 0.28f;

    public static BackButtonReceiversRuntimeList BackReceivers => Asset.Once(() => new BackButtonReceiversRuntimeList());

    /// <summary>Makes the node a canvas with a dimmed backdrop that blocks, a titled panel and the standard motion.</summary>
    public static DialogFrame AddDialogFrame(
        this Node root, string title, float width = 600, int order = CanvasOrder.Dialog, bool dims = true, float delay = 0)
    {
        root.AddCanvas(order);
        var backdrop = root.AddGroup("Backdrop", group => group.AddFill(dims ? Palette.Dusk : Color.Clear)).Blocking();
        var group = root.AddGroup("Window");
        var body = group.Node.AddColumn("Panel", width, spacing: 28);
        body.Padding = new Vector2(Margin, 76);
        body.Node.Add(new Image { Sprite = KitArt.Panel });
        var label = body.Node.AddRibbon(title, width - 110);
        label.Node.Parent!.Floating().Anchored(Anchor.Top, 0, 6);
        root.AddOverlayMotion(backdrop, group, delay);
        return new DialogFrame(group.Node, body.Node, label, group);
    }

    /// <summary>A title on a coral ribbon, which is the label's parent.</summary>
    public static Label AddRibbon(this Node parent, string title, float width = 490)
    {
        var ribbon = parent.AddImage(KitArt.Ribbon, width, KitArt.Ribbon.PixelSize.Y).Named("Ribbon");
        return ribbon.Node.AddLabel(title, TextStyles.Title with { Size = 50 }, width - 120).Named("Title").At(0, 6);
    }

    /// <summary>
    /// The animator that an overlay needs: "Open" fades the backdrop in and pops the content up with an overshoot, and "Close" takes
    /// both away and deactivates the node. During a delay the backdrop blocks already, and the content is not there to be pressed.
    /// </summary>
    public static Animator AddOverlayMotion(this Node root, CanvasGroup backdrop, CanvasGroup content, float delay = 0)
    {
        // Unseen until the animator has had its first turn.
        backdrop.Alpha = content.Alpha = 0;
        var sound = root.AddSound(group: Mix.Interface);
        var animator = root.Add(new Animator { Unscaled = true });
        var waiting = animator.State("Waiting");
        var open = animator.State("Open")
            .Alpha(backdrop, (delay, 0), (delay + 0.18f, 1))
            .Alpha(content, (delay, 0), (delay + 0.08f, 1))
            .Scale(content.Node, (delay, 0.6f), (delay + 0.16f, 1.07f), (delay + 0.26f, 0.98f), (delay + 0.34f, 1))
            .Event(delay, () => sound.PlayOneShot(KitSounds.Open));
        if (delay > 0)
            open.Active(content.Node, (0, false), (delay, true));

        var close = animator.State("Close")
            .Alpha(backdrop, (0.04f, 1), (0.2f, 0))
            .Alpha(content, (0.1f, 1), (0.18f, 0))
            .Scale(content.Node, (0, 1), (0.06f, 1.05f), (0.2f, 0.6f))
            .Event(0, () => sound.PlayOneShot(KitSounds.Close))
            .EventAtEnd(() => root.SetActive(false));
        waiting.To(open).On(Dialog.OpenHashName);
        open.To(close).On(Dialog.CloseHashName).Fade(0.05f);
        return animator;
    }

    /// <summary>A page that fills its parent, and slides to the left as the player goes deeper and to the right on the way back.</summary>
    public static AnimatedWindow AddWindow(this Node parent, string name, Action<Node>? build = null) => parent.AddChild(name, node =>
    {
        var group = node.Stretched().Add<CanvasGroup>();
        var animator = node.Add(new Animator { Unscaled = true });
        var window = node.Add<AnimatedWindow>();
        var shown = animator.State("Shown");

        // A page in motion takes no clicks, or a double click would press whatever slides under it.
        foreach (var (trigger, side) in new[] { (AnimatedWindow.OpenForward, 1), (AnimatedWindow.OpenBackward, -1) })
        {
            var state = animator.State(trigger).X(node, (0, side * 260), (0.2f, side * -12), (SlideSeconds, 0));
            animator.AnyTo(state.Alpha(group, (0.04f, 0), (0.18f, 1)).LetsPointerThrough(group).Then(shown)).On(trigger);
        }

        foreach (var (trigger, side) in new[] { (AnimatedWindow.CloseForward, -1), (AnimatedWindow.CloseBackward, 1) })
        {
            var state = animator.State(trigger).X(node, (0, 0), (0.16f, side * 260)).Alpha(group, (0, 1), (0.12f, 0));
            animator.AnyTo(state.LetsPointerThrough(group).EventAtEnd(window.Deactivate)).On(trigger);
        }

        build?.Invoke(node);
    }).Get<AnimatedWindow>();

    /// <summary>Takes the back key while this node is the newest active one to ask for it.</summary>
    public static BackButtonReceiver AddBackKey(this Node node, Action action, bool clicks = true)
    {
        var receiver = node.Add(new BackButtonReceiver { RuntimeList = BackReceivers, PlayClickAudio = clicks });
        receiver.BackReceived += action;
        return receiver;
    }

    /// <summary>Lets the back key press the button while it shows.</summary>
    public static Button OnBackKey(this Button button)
    {
        button.Node.AddBackKey(button.Click, clicks: false);
        return button;
    }
}
