/*
 * Picks its receivers once, when it is turned on, from the whole height of the box rather than the
 * part grown so far. The base class goes on sampling the growing box, and each sample is cut down
 * to that pick before the dose. Turning off forgets the pick.
 */
namespace Brimful.Stoves;

/// <summary>Doses a random share of what was in its full box when it was turned on, and nothing that arrives later.</summary>
public sealed class DefectiveHeatApplier : HeatApplier
{
    private readonly Collider[] _collisions = new Collider[Capacity];
    private readonly List<IHeatReceiver> _candidates = new(Capacity);
    private readonly HashSet<IHeatReceiver> _applicableHeatReceivers = new(Capacity);

    /// <summary>
    /// Read only at turning on, so a change made while the heat is on waits for the next time.
    /// </summary>
    public float HeatReceptionRatio { get; set; } = 1;

    protected override void OnCreate()
    {
        TurnedOn += _ => ChooseReceivers();
        TurnedOff += _ => _applicableHeatReceivers.Clear();
    }

    protected override void ApplyHeatToReceivers(List<IHeatReceiver> receivers)
    {
        // Backwards, because RemoveAt shifts the later entries down and a forward loop would skip
        // one.
        for (var i = receivers.Count - 1; i >= 0; i--)
        {
            if (!_applicableHeatReceivers.Contains(receivers[i]))
                receivers.RemoveAt(i);
        }

        base.ApplyHeatToReceivers(receivers);
    }

    private void ChooseReceivers()
    {
        var height = YPosEnd - YPosStart;
        var hits = GetCollisions(new Vector2(Node.Position.X, YPosStart + height / 2), new Vector2(Size.X, height), _collisions);
        foreach (var collider in _collisions.AsSpan(0, hits))
        {
            if (collider.Node.Find<IHeatReceiver>() is { } receiver)
                _candidates.Add(receiver);
        }

        _candidates.Shuffle();
        // 8 candidates at 0.75 give 6; the minimum keeps a ratio above 1 from running past the
        // list.
        var count = Math.Min(_candidates.Count, Maths.RoundToInt(_candidates.Count * HeatReceptionRatio));
        for (var i = 0; i < count; i++)
            _applicableHeatReceivers.Add(_candidates[i]);
        _candidates.Clear();
    }
}
