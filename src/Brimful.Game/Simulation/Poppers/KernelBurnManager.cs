namespace Brimful.Poppers;

/// <summary>How far a kernel has burnt. A burnt kernel never pops, and stays burnt until it is deactivated.</summary>
public sealed class KernelBurnManager : Component
{
    private const float Tolerance = 0.0001f;

    public event EventHandler? Burned;

    /// <summary>Carries the progress as it was asked for, before clamping.</summary>
    public event EventHandler<float>? BurnProgressChanged;

    public bool IsBurned { get; private set; }

    public float BurnProgress { get; private set; }

    public void SetBurnProgress(float progress)
    {
        if (IsBurned)
            return;

        BurnProgress = Maths.Clamp01(progress);
        IsBurned = 1 - BurnProgress < Tolerance;
        BurnProgressChanged?.Invoke(this, progress);
        if (IsBurned)
            Burned?.Invoke(this);
    }

    protected override void OnDeactivated()
    {
        BurnProgress = 0;
        IsBurned = false;
    }
}
