using System.Runtime.InteropServices;
using Brimful.ContentDetectors;
using Brimful.Phases;

namespace Brimful.Judging;

/// <summary>Reports that the content has stopped rising short of the markers, to spare the wait for the time limit.</summary>
public sealed class PhaseFullnessStillnessDetector : ContentSampler
{
    private readonly List<Column> _columns = new(5);

    /// <summary>From the widest gap under a marker to the least travel per sample that still counts as rising.</summary>
    public required Curve DistanceToDetectorMinStepTravel { get; init; }

    /// <summary>Widens each marker's column on both sides.</summary>
    public float FlakeRadius { get; init; } = 0.28f;

    public void StartDetection(Phase phase)
    {
        if (IsDetecting)
            return;

        foreach (var marker in phase.ContentDetectors)
            _columns.Add(new Column(marker, marker.Box.Bounds.Left - FlakeRadius, marker.Box.Bounds.Right + FlakeRadius));
        Track(phase.PotContentManager.Contents);
    }

    public override void EndDetection()
    {
        base.EndDetection();
        _columns.Clear();
    }

    protected override void Sample()
    {
        var columns = CollectionsMarshal.AsSpan(_columns);
        var maxTravel = MeasureColumns(columns);

        var gap = float.MinValue;
        foreach (var column in columns)
        {
            if (column.Marker is { State: ContentDetectorState.Seeking, DetectionProgress: > 0 })
                return;
            gap = MathF.Max(gap, column.Marker.Node.Position.Y - column.Highest);
        }

        if (DistanceToDetectorMinStepTravel.Evaluate(gap) > maxTravel)
        {
            ReportStillness();
            EndDetection();
        }
    }

    /// <summary>Finds the highest content in each column, and gives the longest vertical travel of any item.</summary>
    private float MeasureColumns(Span<Column> columns)
    {
        foreach (ref var column in columns)
            column.Highest = int.MinValue;

        var maxTravel = 0f;
        for (var i = 0; i < Tracked.Count; i++)
        {
            if (!TryMeasure(i, out var position, out var travel))
                continue;

            maxTravel = MathF.Max(maxTravel, MathF.Abs(travel.Y));
            foreach (ref var column in columns)
            {
                if (position.X >= column.Left && position.X <= column.Right)
                    column.Highest = MathF.Max(column.Highest, position.Y);
            }
        }

        return maxTravel;
    }

    private record struct Column(ContentDetector Marker, float Left, float Right, float Highest = 0);
}
