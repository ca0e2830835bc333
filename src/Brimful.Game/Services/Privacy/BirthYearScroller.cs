namespace Brimful.Common.Privacy;

/// <summary>One entry of the year list.</summary>
public sealed class BirthYearData
{
    public bool IsSeperator { get; init; }

    public int BirthYear { get; init; }

    /// <summary>Whether this entry is the one nearest the list's centre.</summary>
    public bool IsFocus { get; set; }
}

/// <summary>Fills the year list and follows its centre. The list opens on a separator, so that it suggests no answer.</summary>
public sealed class BirthYearScroller : Component, IRecyclingListDelegate
{
    /// <summary>Another entry has come to the centre.</summary>
    public event EventHandler? FocusMoved;

    public required RecyclingListView Scroller { get; init; }

    public required Template CellViewTemplate { get; init; }

    public required float CellHeight { get; init; }

    /// <summary>Where the separator stands and the list opens, as a share of the list.</summary>
    public float StartScrollFactor { get; init; } = 0.4f;

    public int YearCount { get; init; } = 100;

    public List<BirthYearData> Data { get; } = [];

    public BirthYearData? FocusedBirthYearData { get; private set; }

    public int GetNumberOfCells(RecyclingListView list) => Data.Count;

    public float GetCellViewSize(RecyclingListView list, int dataIndex) => CellHeight;

    public RecyclingListCellView GetCellView(RecyclingListView list, int dataIndex)
    {
        var cell = list.GetCellView<BirthYearCellView>(CellViewTemplate);
        cell.SetData(Data[dataIndex]);
        return cell;
    }

    protected override void OnStart()
    {
        Scroller.Delegate = this;
        var thisYear = Time.UtcNow.Year;
        for (var age = 0; age < YearCount; age++)
            Data.Add(new BirthYearData { BirthYear = thisYear - age });
        Data.Insert(Maths.RoundToInt(StartScrollFactor * Data.Count), new BirthYearData { IsSeperator = true });

        Scroller.ReloadData(StartScrollFactor);
        Scroller.Snap();
        RefreshFocus();
    }

    protected override void Tick()
    {
        var previous = FocusedBirthYearData;
        RefreshFocus();
        if (FocusedBirthYearData != previous)
            FocusMoved?.Invoke(this);
    }

    private void RefreshFocus()
    {
        FocusedBirthYearData?.IsFocus = false;
        FocusedBirthYearData = null;

        // In the list's own space: the prompt grows from nothing as it opens.
        var nearest = float.MaxValue;
        var contentPosition = Scroller.Content.Node.LocalToParent.Translation;
        foreach (var cell in Scroller.VisibleCells)
        {
            var distance = (contentPosition + cell.Node.LocalToParent.Translation).Length();
            if (distance < nearest)
                (nearest, FocusedBirthYearData) = (distance, Data[cell.DataIndex]);
        }

        FocusedBirthYearData?.IsFocus = true;
    }
}
