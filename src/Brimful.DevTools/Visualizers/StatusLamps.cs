/*
 * Shows conditions of detectors as lamps. The base class reads Holds each frame and sets the
 * circle green or starts its fade to grey; the subclasses only supply the condition.
 */
using Brimful.Content;
using Brimful.Judging;

namespace Brimful.DevTools.Visualizers;

/// <summary>Green while its condition holds, and for a moment after, so that a single frame of it can be seen.</summary>
public abstract class StatusLamp : Component
{
    public static readonly Color Lit = Palette.Green, Unlit = new(0.5f, 0.5f, 0.5f);

    private const float FadeDelay = 1, FadeSeconds = 3;

    /// <summary>
    /// Null while the condition holds; otherwise the fade that was started when it ended.
    /// </summary>
    private Tween? _colorTween;

    public Image Circle { get; set; } = null!;

    protected abstract bool Holds { get; }

    protected override void Tick()
    {
        if (!Holds)
        {
            // Starts one fade, not one per frame: green stays for 1 second, then turns grey over
            // 3, whatever the time scale.
            _colorTween ??= Circle.TweenColor(Unlit, FadeSeconds).WithDelay(FadeDelay).Unscaled();
            return;
        }

        // The fade must end before the colour is set, or it would go on overwriting the green.
        _colorTween?.Kill();
        _colorTween = null;
        Circle.Color = Lit;
    }
}

public sealed class LidDefittingVisualizer : StatusLamp
{
    public required PhasePotLidsDefittingDetector DefittingDetector { get; init; }

    /// <summary>
    /// Needs a running detector, so lids found earlier do not light the lamp once detection stops.
    /// </summary>
    protected override bool Holds => DefittingDetector is { IsDetecting: true, DefittedLids.Count: > 0 };
}

public sealed class LidStillnessVisualizer : StatusLamp
{
    public required PotLidsStillnessDetector PotLidsStillnessDetector { get; init; }

    protected override bool Holds => PotLidsStillnessDetector is { IsDetecting: true, AreAllLidsStill: true };
}

public sealed class ContentStillVisualizer : StatusLamp
{
    public required ContentStillnessDetector ContentStillnessDetector { get; init; }

    protected override bool Holds => ContentStillnessDetector is { IsDetecting: true, IsStill: true };
}
