/*
 * Redraws label, colour, glow and animator together from the counter's present value, once on
 * creation and again at each change. The maximum is read at every redraw, but a change to it alone
 * does not cause one.
 */
namespace Brimful.Scores;

/// <summary>Shows the multiplier in the label on its node, and has the node's animator celebrate it.</summary>
public sealed class MultiplierVisualizer : Component
{
    public const string IsMax = "IsMax";
    public const string Advance = "Advance";

    private Label _text = null!;
    private Animator _animator = null!;

    public required IntCounter MultiplierCounter { get; init; }

    public required IntVariable MaxMultiplier { get; init; }

    public required Node Glow { get; init; }

    public required Color BaseColor { get; init; }

    public required Color HighlightColor { get; init; }

    public Color MaxColor { get; init; } = new(0, 1, 0);

    protected override void OnCreate()
    {
        (_text, _animator) = (Node.Get<Label>(), Node.Get<Animator>());
        MultiplierCounter.ValueChanged += OnMultiplierChanged;
        // The event reports only later changes, so the starting value is drawn here.
        Refresh();
    }

    protected override void OnDisposed() => MultiplierCounter.ValueChanged -= OnMultiplierChanged;

    private void OnMultiplierChanged(object sender, ChangeEventArgs<int> change) => Refresh();

    private void Refresh()
    {
        var multiplier = MultiplierCounter.Value;
        var isMax = multiplier >= MaxMultiplier.Value;
        _text.SetNumber(multiplier, "x");
        // The maximum is tested first. With a maximum of 5, 1 gets the base colour, 3 the
        // highlight and 5 the maximum's.
        _text.Color = isMax ? MaxColor : multiplier > 1 ? HighlightColor : BaseColor;
        Glow.SetActive(multiplier > 1);
        _animator.SetBool(IsMax, isMax);
        // At the maximum the IsMax flag drives the animator instead of this trigger.
        if (!isMax && multiplier > 1)
            _animator.SetTrigger(Advance);
    }
}
