namespace Brimful.Gameplay;

/// <summary>Now and then sends a message to every <see cref="Targetable"/> nearby, which is how flakes notice things.</summary>
public sealed class ProximityBroadcaster : Component
{
    private readonly Collider[] _colliders = new Collider[10];
    private float _lastBroadcast;

    /// <summary>Real seconds between broadcasts.</summary>
    public required FloatReference BroadcastStep { get; init; }

    public required FloatReference BroadcastRadius { get; init; }

    public IntReference BroadcastInt { get; init; }

    public FloatReference BroadcastFloat { get; init; }

    public required StringReference BroadcastString { get; init; }

    protected override void Tick()
    {
        if (Time.Real - _lastBroadcast < BroadcastStep)
            return;

        _lastBroadcast = Time.Real;
        var message = new EventData(BroadcastString, BroadcastInt, BroadcastFloat, Node);
        var count = PhysicsQuery.Circle(Node.Position, BroadcastRadius, LayerMask.All, _colliders);
        for (var i = 0; i < count; i++)
            _colliders[i].Node.Find<Targetable>()?.SendHit(Node, message);
    }
}
