namespace Brimful.DevTools.ControlPanel;

/// <summary>Has the button on its node show and hide a panel.</summary>
public sealed class ControlsToggle : Component
{
    public required Node Controls { get; init; }

    public void Call() => Controls.SetActive(!Controls.IsActive);

    protected override void OnCreate() => Node.Get<Button>().OnClick(Call);
}
