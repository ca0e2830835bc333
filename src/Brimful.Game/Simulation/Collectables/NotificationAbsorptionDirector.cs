/*
 * Takes collectables from the collector into a queue, launches them from Tick at intervals, and
 * adds each one's value to the counter when its flight ends. The absorption manager owns an item
 * while it flies and hands it back through AbsorptionEnded, also when flights are cut short by
 * ClearAll, so their value is still counted. Once nothing is in flight, Tick also times the hiding
 * of the badge.
 */
using Brimful.Phases;

namespace Brimful.Collectables;

/// <summary>Shows the badge, flies what was collected to it one by one, and counts each arrival.</summary>
public class NotificationAbsorptionDirector : Component, IRestart
{
    private readonly Queue<PhaseValueCollectable> _contentAwaitingAbsorption = new(5);
    private float _elapsedNotificationVisibleDuration;
    private float _nextAvailableAbsorptionTime;

    public event EventHandler? Restarted;

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public required PhaseValueCollector Collector { get; init; }

    public required NotificationVisibilityManager Notification { get; init; }

    public required AbsorptionCounter AbsorptionCounter { get; init; }

    public required AbsorptionManager AbsorptionManager { get; init; }

    /// <summary>The least real seconds between two launches.</summary>
    public required float AbsorptionInterval { get; init; }

    /// <summary>The real seconds for which the badge outstays the last flight.</summary>
    public float HideDelay { get; init; } = 2;

    /// <summary>What has been collected but not launched yet.</summary>
    protected int AwaitingValue => _contentAwaitingAbsorption.Sum(collectable => collectable.Value);

    public void Restart()
    {
        // Ends the flights before Restarted is raised, so listeners find their values already
        // counted.
        AbsorptionManager.ClearAll();
        Restarted?.Invoke(this);
    }

    protected override void OnCreate()
    {
        Collector.ValueCollected += OnValueCollected;
        AbsorptionManager.AbsorptionEnded += OnAbsorptionEnded;
        RestartRuntimeSet.Add(this);
    }

    protected override void OnDeactivated() => AbsorptionManager.ClearAll();

    protected override void OnDisposed() => RestartRuntimeSet.Remove(this);

    protected override void Tick()
    {
        // The time is tested first, so nothing leaves the queue early, and one tick launches one
        // item at most. With an interval of 0.2, a launch at 10 holds the next until after 10.2.
        if (Time.Unscaled > _nextAvailableAbsorptionTime && _contentAwaitingAbsorption.TryDequeue(out var next))
        {
            AbsorptionManager.Absorb(next);
            _nextAvailableAbsorptionTime = Time.Unscaled + AbsorptionInterval;
        }

        // Any flight sets the timer back to zero, so HideDelay runs from the last landing and not
        // from when the badge appeared.
        if (Notification.Visibility != NotificationVisibility.Visible || AbsorptionManager.Absorbables.Count > 0)
        {
            _elapsedNotificationVisibleDuration = 0;
            return;
        }

        _elapsedNotificationVisibleDuration += Time.UnscaledDelta;
        if (_elapsedNotificationVisibleDuration >= HideDelay)
            Notification.SetVisibility(NotificationVisibility.Invisible);
    }

    private void OnValueCollected(object sender, (Phase Phase, PhaseValueCollectable Collectable) collected)
    {
        // While inactive, the director leaves the item registered with its pot and does not count
        // it.
        if (!IsActiveAndEnabled)
            return;

        // From here on it is ours, and outlives its phase.
        collected.Phase.PotContentManager.UnregisterContent(collected.Collectable.Node);
        _contentAwaitingAbsorption.Enqueue(collected.Collectable);
        Notification.SetVisibility(NotificationVisibility.Visible);
    }

    private void OnAbsorptionEnded(object sender, IAbsorbable item)
    {
        // The cast holds because this director launches only PhaseValueCollectables. Any other
        // item flown by the same manager would throw here. The value is read before the node is
        // given up.
        AbsorptionCounter.SetValue(AbsorptionCounter.Value + ((PhaseValueCollectable)item).Value, tween: true);
        item.Node.DespawnOrDestroy();
    }
}
