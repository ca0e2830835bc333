namespace Brimful.Engine.UI;

/// <summary>The root of a cell of a <see cref="RecyclingListView"/>. It shows one entry after another as the list scrolls.</summary>
public class RecyclingListCellView : Component
{
    /// <summary>The entry on show.</summary>
    public int DataIndex { get; internal set; }

    /// <summary>The entry has changed: show it again.</summary>
    public virtual void RefreshCellView() { }
}

/// <summary>Tells a <see cref="RecyclingListView"/> what it holds.</summary>
public interface IRecyclingListDelegate
{
    int GetNumberOfCells(RecyclingListView list);

    float GetCellViewSize(RecyclingListView list, int dataIndex);

    /// <summary>A cell from <see cref="RecyclingListView.GetCellView"/>, filled with the entry.</summary>
    RecyclingListCellView GetCellView(RecyclingListView list, int dataIndex);
}
