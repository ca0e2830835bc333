/*
 * Measures the label once, at start, and builds one looping sequence only if it overflows the box
 * by more than MaxOverflow. Activation plays that sequence and deactivation rewinds it; a text
 * changed later is not measured again.
 */
namespace Brimful.Common.Widgets;

/// <summary>Slides a text that is too long for this box from its start to its end, fades it back, and repeats.</summary>
public sealed class TextSideScroller : Component
{
    /// <summary>
    /// Stays null when the text fits, hence the null checks below.
    /// </summary>
    private Sequence? _sequence;

    /// <summary>A child whose node has a <see cref="CanvasGroup"/>.</summary>
    public required Label Text { get; init; }

    public FloatReference MaxOverflow { get; init; }

    public required FloatReference ScrollSpeed { get; init; }

    public FloatReference FadeDuration { get; init; }

    public FloatReference ScrollDelay { get; init; }

    public EaseReference ScrollEase { get; init; } = Ease.Linear;

    protected override void OnStart()
    {
        var overflow = Text.PreferredWidth - Node.Get<Box>().Width;
        if (overflow <= MaxOverflow)
            return;

        var text = Text.Node;
        var group = text.Get<CanvasGroup>();
        // An overflow of 100 slides x from 50 to -50, which takes 2 seconds at a speed of 50.
        var start = text.LocalPosition with { X = overflow / 2 };
        var duration = overflow / ScrollSpeed;
        text.LocalPosition = start;
        _sequence = Tween.Sequence(Node)
            .Insert(ScrollDelay, text.TweenLocalPosition(start with { X = -start.X }, duration).WithEase(ScrollEase))
            .Insert(ScrollDelay + duration, group.TweenAlpha(0, FadeDuration).WithEase(ScrollEase))
            .Append(text.TweenLocalPosition(start, 0))
            .Append(group.TweenAlpha(1, FadeDuration).WithEase(ScrollEase))
            .Unscaled().Keep().Loop();
    }

    protected override void OnActivated() => _sequence?.Play();

    protected override void OnDeactivated() => _sequence?.Rewind();
}
