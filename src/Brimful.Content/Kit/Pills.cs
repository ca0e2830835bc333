namespace Brimful.Content.Kit;

/// <summary>An icon with an amount beside it.</summary>
public sealed record Pill(Node Node, Image Icon, Label Label);

/// <summary>Balances and the numbers that count in them.</summary>
public static class Pills
{
    /// <summary>Seconds per step, by the size of the gain: any count is over within about a second.</summary>
    public static readonly Curve CountingPace = Curve.Linear((1, 0.08f), (10, 0.05f), (40, 0.02f), (150, 0.007f), (1000, 0.001f));

    public static Pill AddCoinPill(this Node parent, float width = 190) => parent.AddPill("Coins", Icons.Coin, width);

    public static Pill AddGemPill(this Node parent, float width = 160) => parent.AddPill("Gems", Icons.Gem, width);

    public static Pill AddPill(this Node parent, string name, Sprite icon, float width)
    {
        var node = parent.AddArea(name, width, 60);
        node.AddImage(KitArt.Capsule, width - 10, 48, Color.Hex(0x1f2340, 0.45f)).At(5, 0);
        var image = node.AddImage(icon, 64, 64).Named("Icon").Anchored(Anchor.Left, 28);
        var label = node.AddLabel("0", TextStyles.Plain with { Size = 32 }, width - 76).At(24, 1);
        return new Pill(node, image, label);
    }

    /// <summary>Makes the label count up to new values, with a ticking sound unless it is to be silent.</summary>
    public static TextCounter AddCounter(this Label label, float delay = 0, bool ticks = true) => label.Node.Add(new TextCounter
    {
        IncrementDelay = delay,
        IncrementDuration = CountingPace,
        AudioSource = ticks ? label.Node.AddSound(KitSounds.Counting, group: Mix.Interface, loop: true) : null,
    });
}
