namespace Brimful.Stoves;

/// <summary>A box that grows upward from the stove and, every so often, doses the receivers in it that are inside a pot.</summary>
public class HeatApplier : HeatApplierBase
{
    protected const int Capacity = 200;

    private static readonly LayerMask InPotLayers = LayerMask.Of(Layers.InPotLayer, Layers.InPotExclusiveLayer);

    private readonly Collider[] _collisions = new Collider[Capacity];
    private readonly List<IHeatReceiver> _heatReceivers = new(Capacity);
    private float _ascentDuration;
    private float _lastUpdate;
    private float _passedTime;

    public override event EventHandler? TurnedOn;

    public override event EventHandler? TurnedOff;

    /// <summary>The box's width and full height.</summary>
    public Vector2 Size { get; set; }

    public Ease MovementEase { get; init; }

    /// <summary>The mean speed of the box's top, in units per second.</summary>
    public float AscentSpeed { get; init; }

    /// <summary>The seconds of physics time between two samplings.</summary>
    public float UpdateStep { get; init; }

    public float YPosStart { get; private set; }

    public float YPosEnd { get; private set; }

    /// <summary>Fills the buffer with the in-pot colliders in a box, and gives their number.</summary>
    public static int GetCollisions(Vector2 point, Vector2 size, Collider[] buffer) => PhysicsQuery.Box(point, size, InPotLayers, buffer);

    public override void TurnOn()
    {
        if (IsOn)
            return;

        _lastUpdate = 0;
        _passedTime = 0;
        IsOn = true;
        YPosStart = Node.Position.Y;
        YPosEnd = YPosStart + Size.Y;
        _ascentDuration = Size.Y / AscentSpeed;
        TurnedOn?.Invoke(this);
    }

    public override void TurnOff()
    {
        if (!IsOn)
            return;

        IsOn = false;
        _heatReceivers.Clear();
        Array.Clear(_collisions);
        TurnedOff?.Invoke(this);
    }

    protected override void PhysicsTick()
    {
        if (!IsOn)
            return;

        _passedTime += Time.Step;
        if (Time.Physics > _lastUpdate + UpdateStep)
            FindReceivers();
        ApplyHeatToReceivers(_heatReceivers);
        _heatReceivers.Clear();
    }

    protected override void OnDeactivated() => TurnOff();

    /// <summary>Runs at every step; the list is empty between samplings. A dose is one step's worth, however rare the samplings.</summary>
    protected virtual void ApplyHeatToReceivers(List<IHeatReceiver> receivers)
    {
        for (var i = 0; i < receivers.Count; i++)
            receivers[i].ReceiveHeatDose(HeatLevel, Power * Time.Step);
    }

    private void FindReceivers()
    {
        _lastUpdate = Time.Physics;
        var height = (YPosEnd - YPosStart) * MovementEase.Evaluate(_passedTime / _ascentDuration);
        var count = GetCollisions(new Vector2(Node.Position.X, YPosStart + height / 2), new Vector2(Size.X, height), _collisions);
        for (var i = 0; i < count; i++)
        {
            if (_collisions[i].Node.Find<IHeatReceiver>() is { } receiver)
                _heatReceivers.Add(receiver);
        }
    }
}
