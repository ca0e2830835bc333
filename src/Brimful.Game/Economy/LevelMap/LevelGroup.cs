namespace Brimful.LevelMap;

/// <summary>The cell of a group of levels. Cells lean to the left and the right by turns.</summary>
public sealed class LevelGroup : RecyclingListCellView
{
    private CanvasGroup _canvasGroup = null!;

    public required Node Root { get; init; }

    public float AlternatingHorizontalShift { get; init; }

    /// <summary>The degrees by which a kernel may be turned to either side.</summary>
    public float SelectorRandomRotation { get; init; }

    public required LevelGroupRewardVisualizer RewardVisualizer { get; init; }

    public required IReadOnlyList<LevelSelector> LevelSelectors { get; init; }

    public void SetData(LevelGroupData data, int index, EventHandler? levelSelectorSelected, EventHandler? rewardVisualizerSelected)
    {
        foreach (var (i, selector) in LevelSelectors.Index())
        {
            // A hidden selector lets go of its record, or it would go on answering that level's pops.
            selector.Node.SetActive(i < data.LevelSelectorData.Count);
            selector.SetData(data.LevelSelectorData.ElementAtOrDefault(i), levelSelectorSelected);
        }

        Root.At(index % 2 == 0 ? -AlternatingHorizontalShift : AlternatingHorizontalShift, Root.LocalPosition.Y);
        RewardVisualizer.SetData(data.RewardData, rewardVisualizerSelected);
        _canvasGroup.Interactable = data.IsInteractable;
    }

    public override void RefreshCellView()
    {
        base.RefreshCellView();
        RewardVisualizer.Refresh();
        foreach (var selector in LevelSelectors)
            selector.Refresh();
    }

    protected override void OnCreate()
    {
        _canvasGroup = Node.Get<CanvasGroup>();
        foreach (var selector in LevelSelectors)
            selector.Kernel.LocalAngle = Rng.Float(-SelectorRandomRotation, SelectorRandomRotation);
    }
}
