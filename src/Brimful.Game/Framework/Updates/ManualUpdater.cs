namespace Brimful.Common.Updates;

public interface IManualTick
{
    void ManualTick();
}

public interface IManualLateTick
{
    void ManualLateTick();
}

public interface IManualPhysicsTick
{
    void ManualPhysicsTick();
}

/// <summary>
/// Drives the hot work of one composite object, such as a piece of popcorn, so that the runtime calls one component instead of
/// dozens. Clients are components; they are called in the order of their registration, while they are active.
/// </summary>
public sealed class ManualUpdater : Component
{
    private readonly List<(Component Owner, IManualPhysicsTick Client)> _physicsTicks = [];
    private readonly List<(Component Owner, IManualTick Client)> _ticks = [];
    private readonly List<(Component Owner, IManualLateTick Client)> _lateTicks = [];

    public void AddPhysicsTick(IManualPhysicsTick client) => _physicsTicks.Add(((Component)client, client));

    public void AddTick(IManualTick client) => _ticks.Add(((Component)client, client));

    public void AddLateTick(IManualLateTick client) => _lateTicks.Add(((Component)client, client));

    public void RemovePhysicsTick(IManualPhysicsTick client) => _physicsTicks.Remove(((Component)client, client));

    public void RemoveTick(IManualTick client) => _ticks.Remove(((Component)client, client));

    public void RemoveLateTick(IManualLateTick client) => _lateTicks.Remove(((Component)client, client));

    protected override void PhysicsTick()
    {
        for (int i = 0, count = _physicsTicks.Count; i < count; i++)
        {
            if (_physicsTicks[i].Owner.IsActiveAndEnabled)
                _physicsTicks[i].Client.ManualPhysicsTick();
        }
    }

    protected override void Tick()
    {
        for (int i = 0, count = _ticks.Count; i < count; i++)
        {
            if (_ticks[i].Owner.IsActiveAndEnabled)
                _ticks[i].Client.ManualTick();
        }
    }

    protected override void LateTick()
    {
        for (int i = 0, count = _lateTicks.Count; i < count; i++)
        {
            if (_lateTicks[i].Owner.IsActiveAndEnabled)
                _lateTicks[i].Client.ManualLateTick();
        }
    }
}
