using Brimful.AudioRecordings;

namespace Brimful.SkinCollection;

/// <summary>The record button's action: opens voice recording for the card's skin.</summary>
public sealed class SkinButtonRecordWindowLauncher : Component
{
    public required SkinCardCellView SkinCard { get; init; }

    public required RecordWindowLauncher RecordWindowLauncher { get; init; }

    public void LaunchWindow() => RecordWindowLauncher.Launch(SkinCard.Data!.Definition.ID);
}
