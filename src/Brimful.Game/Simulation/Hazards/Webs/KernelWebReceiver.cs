using Brimful.Poppers;

namespace Brimful.Webs;

public enum KernelWebState
{
    Free = 0,
    AwaitingStick = 1,
    Stuck = 2,
    AwaitingRelease = 3,
}

/// <summary>Ranges that all kernels share. The delays are in game time.</summary>
public sealed class KernelWebReceiverSettings : Asset
{
    public Vector2 DragRange { get; init; }

    /// <summary>From being poured to sticking.</summary>
    public Vector2 SpawnDampDelayRange { get; init; }

    /// <summary>From the web's dissolving to falling on.</summary>
    public Vector2 UndampDelayRange { get; init; }
}

/// <summary>Lets a kernel hang in a web, by raising its drag. It sits on the node of the kernel's collider.</summary>
public sealed class KernelWebReceiver : Component, IManualPhysicsTick
{
    private float _remainingDelay;
    private float _stickinessThreshold;

    public event EventHandler<KernelWebState>? StateChanged;

    public required ManualUpdater ManualUpdater { get; init; }

    public required Popcorn Popcorn { get; init; }

    public required KernelWebReceiverSettings Settings { get; init; }

    public KernelWebState State { get; private set; }

    public void ReceiveWeb(float stickiness)
    {
        if (Popcorn.State == PopcornState.Flake || _stickinessThreshold > stickiness || State != KernelWebState.Free)
            return;

        _remainingDelay = Draw(Settings.SpawnDampDelayRange);
        SetState(KernelWebState.AwaitingStick);
    }

    /// <summary>The web is gone. A kernel that is stuck hangs on a moment longer.</summary>
    public void ReleaseFromWeb()
    {
        if (Popcorn.State == PopcornState.Flake)
            return;

        if (State == KernelWebState.Stuck)
        {
            _remainingDelay = Draw(Settings.UndampDelayRange);
            SetState(KernelWebState.AwaitingRelease);
        }
        else if (State == KernelWebState.AwaitingStick)
        {
            Release();
        }
    }

    /// <summary>A kernel that popped while it hung gets the drag of the flake that it is now.</summary>
    public void Release()
    {
        Popcorn.Body.Drag = Popcorn.State == PopcornState.Flake ? Popcorn.FlakeDrag : Popcorn.KernelDrag;
        SetState(KernelWebState.Free);
    }

    public void SetState(KernelWebState state)
    {
        State = state;
        StateChanged?.Invoke(this, state);
    }

    public void ManualPhysicsTick()
    {
        switch (State)
        {
            case KernelWebState.Free or KernelWebState.Stuck:
                break;
            case KernelWebState.AwaitingStick:
                if (CountDown())
                    Stick();
                break;
            case KernelWebState.AwaitingRelease:
                if (CountDown())
                    Release();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(State));
        }
    }

    protected override void OnCreate()
    {
        _stickinessThreshold = Rng.Value;
        ManualUpdater.AddPhysicsTick(this);
    }

    // A pop comes here too, as it switches the kernel's node off.
    protected override void OnDeactivated()
    {
        if (State != KernelWebState.Free)
            Release();
    }

    private static float Draw(Vector2 range) => Rng.Float(range.X, range.Y);

    private bool CountDown() => (_remainingDelay -= Time.Step) < 0;

    private void Stick()
    {
        Popcorn.Body.Drag = Draw(Settings.DragRange);
        SetState(KernelWebState.Stuck);
    }
}
