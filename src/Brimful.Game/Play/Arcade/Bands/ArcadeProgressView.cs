namespace Brimful.Arcade;

/// <summary>Follows the run while it is active: at once when it appears or a run starts, and with motion as the score rises.</summary>
public abstract class ArcadeProgressView : Component
{
    public required ArcadeProgressManager ProgressManager { get; init; }

    public abstract void Refresh(bool animate);

    protected override void OnActivated()
    {
        ProgressManager.ProgressChanged += OnProgressChanged;
        ProgressManager.Restarted += OnRestarted;
        Refresh(false);
    }

    protected override void OnDeactivated()
    {
        ProgressManager.ProgressChanged -= OnProgressChanged;
        ProgressManager.Restarted -= OnRestarted;
    }

    private void OnProgressChanged(object sender) => Refresh(true);

    private void OnRestarted(object sender) => Refresh(false);
}
