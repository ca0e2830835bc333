/*
 * Joins two conditions of different lifetimes: a random draw made once per activation, and a look
 * at the active popcorn skin made at each query.
 */
using Brimful.AudioRecordings;
using Brimful.Skins;

namespace Brimful.Offers;

/// <summary>Now and then invites the player to lend a voice to the popcorn in play, if that skin takes one.</summary>
public sealed class RecordVoicesOfferButtonManager : OfferButtonManager
{
    private bool _isRandomlyAvailable;

    public required OfferButtonSlot ButtonSlot { get; init; }

    public required ActiveSkin ActiveSkin { get; init; }

    public required SkinDirectory SkinDirectory { get; init; }

    public required RecordWindowLauncher RecordWindowLauncher { get; init; }

    public float AvailabilityProbability { get; init; } = 0.3f;

    /// <summary>
    /// Since the skin is read afresh, a change of popcorn can withdraw or restore the offer while
    /// the wall is up, but only if the draw succeeded. A skin that is no PopcornSkinDefinition
    /// fails the pattern.
    /// </summary>
    public override bool IsAvailable() =>
        _isRandomlyAvailable && SkinDirectory.GetSkinDefinition(ActiveSkin.Popcorn) is PopcornSkinDefinition
        {
            IsCustomAudioRecordingsEnabled: true,
        };

    public override OfferButtonSlot GetOfferButtonSlot() => ButtonSlot;

    public void Execute() => RecordWindowLauncher.Launch(ActiveSkin.Popcorn);

    protected override void OnCreate() => ButtonSlot.Button.Clicked += Execute;

    protected override void OnActivated() => _isRandomlyAvailable = Rng.Value < AvailabilityProbability;
}
