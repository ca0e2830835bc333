namespace Brimful.AudioRecordings;

/// <summary>Shows how much of a recording's time is used up.</summary>
public sealed class RecordingProgressVisualizer : Component
{
    public required Image ProgressImage { get; init; }

    public void SetProgress(float progress) => ProgressImage.FillAmount = progress;
}
