using Brimful.Skins;

namespace Brimful.SkinCollection;

/// <summary>Marks a card whose popcorn takes a recorded voice, and gives it the record button while it is selected.</summary>
public sealed class SkinCardRecordButtonVisibilityManager : Component
{
    // A card that has only just come into view was selected before, so its button is simply there.
    private const float SettlingSeconds = 0.1f;

    private float _activationTime;

    public required SkinCardCellView SkinCard { get; init; }

    public required Node RecordIcon { get; init; }

    public required SkinCardRecordButton RecordButton { get; init; }

    protected override void OnCreate() => SkinCard.Refreshed += _ => Refresh();

    protected override void OnActivated()
    {
        _activationTime = Time.Real;
        Refresh();
    }

    private void Refresh()
    {
        var canRecord = SkinCard.Data?.Definition is PopcornSkinDefinition { IsCustomAudioRecordingsEnabled: true };
        var hasButton = canRecord && SkinCard.Data!.IsSelected;
        var popsUp = hasButton && !RecordButton.Node.IsActive && IsActiveAndEnabled && Time.Real - _activationTime > SettlingSeconds;
        RecordIcon.SetActive(canRecord);
        RecordButton.Node.SetActive(hasButton);
        if (popsUp)
            RecordButton.Popup();
    }
}
