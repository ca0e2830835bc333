using System.Runtime.InteropServices;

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
    private readonly List<Entry<IManualPhysicsTick>> _physicsTicks = new(10);
    private readonly List<Entry<IManualTick>> _ticks = new(10);
    private readonly List<Entry<IManualLateTick>> _lateTicks = new(10);

    public void AddPhysicsTick(IManualPhysicsTick client) => _physicsTicks.Add(new((Component)client, client));

    public void AddTick(IManualTick client) => _ticks.Add(new((Component)client, client));

    public void AddLateTick(IManualLateTick client) => _lateTicks.Add(new((Component)client, client));

    public void RemovePhysicsTick(IManualPhysicsTick client) => _physicsTicks.Remove(new((Component)client, client));

    public void RemoveTick(IManualTick client) => _ticks.Remove(new((Component)client, client));

    public void RemoveLateTick(IManualLateTick client) => _lateTicks.Remove(new((Component)client, client));

    // Each pass runs over the clients that it began with: one that registers meanwhile is first called in the next pass.
    protected override void PhysicsTick()
    {
        foreach (var (owner, client) in CollectionsMarshal.AsSpan(_physicsTicks))
        {
            if (owner.IsActiveAndEnabled)
                client.ManualPhysicsTick();
        }
    }

    protected override void Tick()
    {
        foreach (var (owner, client) in CollectionsMarshal.AsSpan(_ticks))
        {
            if (owner.IsActiveAndEnabled)
                client.ManualTick();
        }
    }

    protected override void LateTick()
    {
        foreach (var (owner, client) in CollectionsMarshal.AsSpan(_lateTicks))
        {
            if (owner.IsActiveAndEnabled)
                client.ManualLateTick();
        }
    }

    private readonly record struct Entry<T>(Component Owner, T Client);
}
