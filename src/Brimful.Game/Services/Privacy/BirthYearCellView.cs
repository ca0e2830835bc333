/*
 * Shows one entry of the year list, which SetData hands over and Tick then polls. The entry's
 * IsFocus flag is changed from outside, so each tick compares it with the cell's own focus state
 * and moves the scale towards the matching end.
 */
namespace Brimful.Common.Privacy;

/// <summary>A year in the list. It grows and changes colour while in focus.</summary>
public sealed class BirthYearCellView : RecyclingListCellView
{
    private BirthYearData? _data;
    private FocusState _focusState;
    private float _easeProgress;

    private enum FocusState
    {
        Defocused,
        Defocusing,
        Focusing,
        Focused,
    }

    public required Label Label { get; init; }

    public string Seperator { get; init; } = "- - - -";

    public required float FocusScale { get; init; }

    public required Ease FocusScaleEase { get; init; }

    public required float FocusScaleDuration { get; init; }

    public required Color FocusedColor { get; init; }

    public required Color UnfocusedColor { get; init; }

    public void SetData(BirthYearData data)
    {
        _data = data;
        Label.Color = UnfocusedColor;
        if (data.IsSeperator)
            Label.Text = Seperator;
        else
            Label.SetNumber(data.BirthYear);
    }

    protected override void OnActivated()
    {
        // A cell can come back for another entry, so it starts again at normal size and does not
        // keep the scale of its last use.
        Node.Scaled(1);
        _focusState = FocusState.Defocused;
    }

    protected override void Tick()
    {
        // Leaves out both a cell without data and a separator, which keeps the unfocused colour
        // from SetData.
        if (_data is not { IsSeperator: false })
            return;

        Label.Color = _data.IsFocus ? FocusedColor : UnfocusedColor;
        if (_data.IsFocus)
            Animate(FocusState.Focusing, FocusState.Focused, 1, FocusScale);
        else
            Animate(FocusState.Defocusing, FocusState.Defocused, FocusScale, 1);
    }

    private void Animate(FocusState moving, FocusState arrived, float from, float to)
    {
        if (_focusState == arrived)
            return;

        if (_focusState != moving)
            (_focusState, _easeProgress) = (moving, Node.LocalScale.X / FocusScale);
        _easeProgress = MathF.Min(1, _easeProgress + Time.UnscaledDelta / FocusScaleDuration);
        // Unclamped, so an ease that overshoots carries the scale past its end: from 1 to 1.2, an
        // eased value of 1.1 gives 1.22.
        Node.Scaled(Maths.LerpUnclamped(from, to, FocusScaleEase.Evaluate(_easeProgress)));
        if (MathF.Abs(_easeProgress - 1) < 0.001f)
            _focusState = arrived;
    }
}
