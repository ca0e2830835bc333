/*
 * Adds each laser dose to the burn progress that the KernelBurnManager holds. The dose that
 * completes the burn spawns the effect and switches the popcorn off. Until then ManualPhysicsTick
 * lowers the progress again once no hit has come for CoolDownDelay.
 */
namespace Brimful.Poppers;

/// <summary>Burns a kernel under a laser until it crumbles, and lets it recover when the beam has moved on.</summary>
public sealed class KernelLaserReceiver : Component, ILaserReceiver, IManualPhysicsTick
{
    private KernelBurnManager _kernelBurnManager = null!;
    private float _lastLazerHitTime;

    public required ManualUpdater ManualUpdater { get; init; }

    public required Popcorn Popcorn { get; init; }

    public required KernelLaserReceiverSettings Settings { get; init; }

    public void ReceiveLazerDose(float dose)
    {
        if (!Popcorn.Node.IsActiveInHierarchy || _kernelBurnManager.IsBurned)
            return;

        _lastLazerHitTime = Time.Unscaled;
        _kernelBurnManager.SetBurnProgress(_kernelBurnManager.BurnProgress + dose);
        // SetBurnProgress may just have set IsBurned, so this second test lets only the completing
        // dose through.
        if (!_kernelBurnManager.IsBurned)
            return;

        GlobalPoolManager.Instance[Settings.DisintegrationEffect].Spawn().Node.Position = Node.Position;

        // The phase's cleaner takes inactive content back to its pool.
        Popcorn.Node.SetActive(false);
    }

    public void ManualPhysicsTick()
    {
        // Progress of 0.25 at a CoolDownSpeed of 0.5 is gone after half a second; the manager
        // clamps the last step to 0, which ends the cooling.
        if (_kernelBurnManager is { IsBurned: false, BurnProgress: > 0 } && Time.Unscaled - _lastLazerHitTime > Settings.CoolDownDelay)
            _kernelBurnManager.SetBurnProgress(_kernelBurnManager.BurnProgress - Settings.CoolDownSpeed * Time.UnscaledDelta);
    }

    protected override void OnCreate()
    {
        _kernelBurnManager = Popcorn.KernelBurnManager ?? throw new InvalidOperationException($"{Popcorn} cannot burn.");
        ManualUpdater.AddPhysicsTick(this);
    }
}
