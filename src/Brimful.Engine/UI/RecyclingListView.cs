namespace Brimful.Engine.UI;

/// <summary>A vertical list of any length that keeps only the cells in view and reuses those that leave it.</summary>
public sealed class RecyclingListView : ScrollView
{
    private readonly List<Span> _spans = [];
    private readonly List<RecyclingListCellView> _visible = [];
    private readonly List<RecyclingListCellView> _spare = [];

    public IRecyclingListDelegate? Delegate { get; set; }

    public float Spacing { get; init; }

    /// <summary>The room before the first cell and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Whether the list rests with a cell in the middle of the view. Its ends are then padded to suit.</summary>
    public bool Snaps { get; init; }

    /// <summary>From top to bottom.</summary>
    public ListView<RecyclingListCellView> VisibleCells => new(_visible);

    protected override float WheelDistance => Snaps && _spans.Count > 0 ? _spans[0].Length + Spacing : base.WheelDistance;

    /// <summary>An active cell of that template for the delegate to fill: a spare one if there is one.</summary>
    public T GetCellView<T>(Template template) where T : RecyclingListCellView
    {
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            if (_spare[i] is not T cell || cell.Node.Template != template)
                continue;
            _spare.RemoveAt(i);
            cell.Node.SetActive(true);
            return cell;
        }

        return Content.Node.AddChild(template).Get<T>();
    }

    /// <summary>Asks the delegate for everything again and shows the list from that normalised position.</summary>
    public void ReloadData(float normalizedPosition = 0)
    {
        while (_visible.Count > 0)
            Recycle(_visible.Count - 1);

        _spans.Clear();
        var count = Delegate?.GetNumberOfCells(this) ?? 0;
        var end = 0f;
        for (var i = 0; i < count; i++)
        {
            var length = Delegate!.GetCellViewSize(this, i);
            _spans.Add(new Span(i == 0 ? Margin(length) : end + Spacing, length));
            end = _spans[i].End;
        }

        LayOut();
        Content.Size = new Vector2(0, count == 0 ? 0 : end + Margin(_spans[^1].Length));
        Content.Place();
        NormalizedPosition = normalizedPosition;
    }

    /// <summary>Brings the entry to the middle of the view at once, as far as the list's ends allow.</summary>
    public void JumpTo(int dataIndex) => Position = _spans.Count == 0 ? 0 : Centering(Maths.Clamp(dataIndex, 0, _spans.Count - 1));

    /// <summary>Brings the cell nearest the middle of the view there at once.</summary>
    public void Snap() => JumpTo(IndexAt(Position + (ViewLength + Spacing) / 2));

    public void RefreshVisibleCells()
    {
        foreach (var cell in _visible)
            cell.RefreshCellView();
    }

    protected override float RestingPlace(float position) =>
        Snaps && _spans.Count > 0 ? MathF.Min(Centering(IndexAt(position + (ViewLength + Spacing) / 2)), MaxPosition) : position;

    protected override void OnScrolled()
    {
        if (_spans.Count == 0 || !Node.IsActiveInHierarchy)
            return;

        var (first, last) = (IndexAt(Position), IndexAt(Position + ViewLength));
        for (var i = _visible.Count - 1; i >= 0; i--)
        {
            if (_visible[i].DataIndex < first || _visible[i].DataIndex > last)
                Recycle(i);
        }

        for (var index = first; index <= last; index++)
        {
            var slot = index - first;
            if (slot == _visible.Count || _visible[slot].DataIndex != index)
                _visible.Insert(slot, Show(index));
        }
    }

    protected override void OnActivated() => OnScrolled();

    private RecyclingListCellView Show(int index)
    {
        var cell = Delegate!.GetCellView(this, index);
        var span = _spans[index];
        cell.DataIndex = index;

        var box = cell.Node.GetBox();
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Center);
        box.Size = new Vector2(0, span.Length);
        cell.Node.At(0, -span.Middle);
        Layout.Update(cell.Node);
        return cell;
    }

    private void Recycle(int slot)
    {
        var cell = _visible[slot];
        _visible.RemoveAt(slot);
        _spare.Add(cell);
        cell.Node.SetActive(false);
    }

    private float Margin(float cellLength) => Snaps ? MathF.Max(0, (ViewLength - cellLength) / 2) : Padding;

    private float Centering(int index) => MathF.Max(0, _spans[index].Middle - ViewLength / 2);

    /// <summary>The last entry that starts before the distance, or the first.</summary>
    private int IndexAt(float distance)
    {
        var (low, high) = (0, _spans.Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = _spans[middle].Start < distance ? (middle, high) : (low, middle - 1);
        }

        return low;
    }

    private readonly record struct Span(float Start, float Length)
    {
        public float Middle => Start + Length / 2;

        public float End => Start + Length;
    }
}
