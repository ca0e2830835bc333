using Brimful.Pots;

namespace Brimful.Judging;

/// <summary>Reports, once, that a pot's content has come to rest.</summary>
public sealed class ContentStillnessDetector : ContentSampler
{
    private float _potMouthYPos;

    /// <summary>From the gap between the mouth and the top of the content to the least step that still counts as moving.</summary>
    public required Curve DistanceToMouthMinStepDistance { get; init; }

    /// <summary>Stays set until the detection ends.</summary>
    public bool IsStill { get; private set; }

    public void StartDetection(Pot pot, IEnumerable<Node> contentToTrack)
    {
        if (IsDetecting)
            return;

        _potMouthYPos = pot.Mouths.Min(mouth => mouth.Node.Position.Y);
        Track(contentToTrack);
    }

    public override void EndDetection()
    {
        base.EndDetection();
        IsStill = false;
    }

    protected override void Sample()
    {
        if (IsStill)
            return;

        float top = 0, longestStep = 0;
        for (var i = 0; i < Tracked.Count; i++)
        {
            if (TryMeasure(i, out var position, out var travel))
                (top, longestStep) = (MathF.Max(top, position.Y), MathF.Max(longestStep, travel.Length()));
        }

        IsStill = DistanceToMouthMinStepDistance.Evaluate(_potMouthYPos - top) > longestStep;
        if (IsStill)
            ReportStillness();
    }
}
