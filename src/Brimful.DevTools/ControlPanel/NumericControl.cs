/*
 * Keeps its own copy of a number, steps it by Increment on a click, passes it to the subclass's
 * SetValue and shows it. The buttons and the label must be assigned before OnStart runs, since it
 * uses all three.
 */
using System.Globalization;

namespace Brimful.DevTools.ControlPanel;

/// <summary>A number with a plus and a minus button. It reads its target once, and leaves any bounds to the target.</summary>
public abstract class NumericControl : Component
{
    private float _value;

    public Button UpButton { get; set; } = null!;

    public Button DownButton { get; set; } = null!;

    public Label ValueText { get; set; } = null!;

    public required float Increment { get; init; }

    public void OnUpClick() => Step(Increment);

    public void OnDownClick() => Step(-Increment);

    public void RefreshVisualRepresentation() => ValueText.Text = _value.ToString("0.###", CultureInfo.InvariantCulture);

    protected abstract float GetValue();

    protected abstract void SetValue(float value);

    protected override void OnStart()
    {
        DebugBuild.Expect();
        UpButton.OnClick(OnUpClick);
        DownButton.OnClick(OnDownClick);
        // Later changes made elsewhere are not seen: if 1 was read here and the target has since
        // become 5, a click of +0.5 writes 1.5.
        _value = GetValue();
        RefreshVisualRepresentation();
    }

    private void Step(float change)
    {
        _value += change;
        SetValue(_value);
        RefreshVisualRepresentation();
    }
}
