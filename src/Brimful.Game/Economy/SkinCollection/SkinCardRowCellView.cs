/*
 * Hands a run of entries, from a given index on, to the row's cards, and passes a refresh on to
 * each of them.
 */
namespace Brimful.SkinCollection;

/// <summary>One row of the collection.</summary>
public sealed class SkinCardRowCellView : RecyclingListCellView
{
    /// <summary>
    /// The scroller moves its start index by this much per row, so SkinCards must hold as many
    /// cards: fewer would skip entries, more would repeat them.
    /// </summary>
    public const int CardsPerRow = 3;

    public required IReadOnlyList<SkinCardCellView> SkinCards { get; init; }

    public void SetData(IReadOnlyList<SkinCardData> data, int startingIndex) => SkinCardCellView.Deal(SkinCards, data, startingIndex);

    public override void RefreshCellView()
    {
        foreach (var card in SkinCards)
            card.RefreshCellView();
    }
}
