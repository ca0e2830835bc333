/*
 * Keeps one SkinCardData per skin, grouped by category and built once at creation, and serves the
 * current category to the recycling list as rows of cards. A reload updates ownership and
 * selection from the saved data, rebuilds the list and jumps to the selected skin. Pressing an
 * owned card only writes the selection to the saved data; the DataChanged event then updates the
 * entries and the visible rows without a jump. The event is followed from Open until deactivation.
 */
using Brimful.Skins;
using static Brimful.SkinCollection.SkinCardRowCellView;

namespace Brimful.SkinCollection;

/// <summary>Feeds the collection's list with the skins of one category, and selects the one that is pressed.</summary>
public sealed class SkinScroller : Component, IRecyclingListDelegate
{
    /// <summary>
    /// Cards hold references to these entries, so changing an entry in place and refreshing the
    /// visible cells is enough to update them.
    /// </summary>
    private readonly Dictionary<SkinCategory, List<SkinCardData>> _data = [];
    /// <summary>
    /// Kept in a field so that GetCellView removes and adds the same delegate.
    /// </summary>
    private readonly EventHandler _onCardSelected;
    private bool _isStarted;

    public SkinScroller() => _onCardSelected = card => Select(((SkinCardCellView)card).Data!);

    public event EventHandler? CategoryChanged;

    public required RecyclingListView Scroller { get; init; }

    /// <summary>The row for popcorn, whose cards have record controls.</summary>
    public required Template RecordSkinCardRowTemplate { get; init; }

    public required Template SkinCardRowTemplate { get; init; }

    public required SkinDirectory SkinDirectory { get; init; }

    public float CellHeight { get; init; } = 334;

    public SkinCategory Category { get; private set; } = SkinCategory.Popcorn;

    private List<SkinCardData> Cards => _data[Category];

    private string SelectionKey => Category switch
    {
        SkinCategory.Popcorn => PlayerDataKey.SelectedPopcornSkin,
        SkinCategory.Tap => PlayerDataKey.SelectedTapSkin,
        SkinCategory.Pot => PlayerDataKey.SelectedPotSkin,
        _ => throw new ArgumentOutOfRangeException(nameof(Category), Category, null),
    };

    public void SetViewCategory(SkinCategory category)
    {
        // Pressing the tab that is already shown stops here, which keeps the scroll position.
        if (category == Category)
            return;

        Category = category;
        ReloadData();
        CategoryChanged?.Invoke(this);
    }

    /// <summary>
    /// Rounds up so that a part-filled last row counts: 7 cards give (7 + 2) / 3 = 3 rows, 6 give
    /// 2, and none give 0.
    /// </summary>
    public int GetNumberOfCells(RecyclingListView list) => (Cards.Count + CardsPerRow - 1) / CardsPerRow;

    public float GetCellViewSize(RecyclingListView list, int dataIndex) => CellHeight;

    public RecyclingListCellView GetCellView(RecyclingListView list, int dataIndex)
    {
        var row = list.GetCellView<SkinCardRowCellView>(Category == SkinCategory.Popcorn ? RecordSkinCardRowTemplate : SkinCardRowTemplate);
        // Row 2 starts at entry 6; cards beyond the last entry are hidden.
        row.SetData(Cards, dataIndex * CardsPerRow);
        for (var i = 0; i < row.SkinCards.Count; i++)
        {
            // A recycled card has the handler already.
            row.SkinCards[i].Selected -= _onCardSelected;
            row.SkinCards[i].Selected += _onCardSelected;
        }

        return row;
    }

    protected override void OnCreate()
    {
        // Each category gets a list, even if it is empty, because Cards looks its category up
        // without a check.
        foreach (var category in Enum.GetValues<SkinCategory>())
            _data[category] = [.. SkinDirectory.GetSkinDefinitions(category).Select(skin => new SkinCardData(skin))];
    }

    protected override void OnStart()
    {
        _isStarted = true;
        Scroller.Delegate = this;
        Open();
    }

    protected override void OnActivated()
    {
        // Until OnStart has given the list its delegate, opening is left to OnStart. Opening in
        // both places would subscribe OnDataChanged twice.
        if (_isStarted)
            Open();
    }

    protected override void OnDeactivated() => DataManager.Instance.DataChanged -= OnDataChanged;

    private void Open()
    {
        ReloadData();
        DataManager.Instance.DataChanged += OnDataChanged;
    }

    private void ReloadData()
    {
        RefreshData();
        Scroller.ReloadData();

        var selectedID = DataManager.Instance.GetString(SelectionKey);
        // With no match FindIndex gives -1, which Max turns into 0, the first row. A match at
        // index 7 jumps to row 7 / 3 = 2.
        Scroller.JumpTo(Math.Max(0, Cards.FindIndex(card => card.Definition.ID == selectedID)) / CardsPerRow);
    }

    private void RefreshData()
    {
        var unlockedSkins = DataManager.Instance.GetUnlockedSkins();
        var selectedID = DataManager.Instance.GetString(SelectionKey);
        foreach (var card in Cards)
        {
            card.IsOwned = unlockedSkins.Contains(card.Definition.ID);
            // A saved selection that is not among the unlocked skins shows as unselected.
            card.IsSelected = card.IsOwned && card.Definition.ID == selectedID;
        }
    }

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        // Only the current category's selection key matters here, since switching to another
        // category reloads its entries anyway.
        if (!keys.Contains(SelectionKey) && !keys.Contains(PlayerDataKey.UnlockedSkins))
            return;

        RefreshData();
        Scroller.RefreshVisibleCells();
    }

    private static void Select(SkinCardData card)
    {
        // A press on the selected card does nothing, and neither does one on a locked skin whose
        // unlock method is not Reward.
        if (card is { IsOwned: true, IsSelected: false })
        {
            DataManager.Instance.SetSelectedSkin(card.Definition);
            DataManager.Instance.Save();
        }
        else if (card is { IsOwned: false, Definition.UnlockMethod: SkinUnlockMethod.Reward })
        {
            PromptLauncher.Instance!.Launch("Locked", "Available through Prizes and Daily Offers", PromptButton.Accept);
        }
    }
}
