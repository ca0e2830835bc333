namespace Brimful.Hamsters;

/// <summary>Hops towards the x that is its argument, until there is food in reach, it has arrived, or it gets nowhere.</summary>
public sealed class HamsterStateApproaching : HamsterState
{
    private float _targetX;
    private float _startX;
    private float _startTime;

    /// <summary>A hamster that has come less far after a second is stuck.</summary>
    public float MinDistancePerSec { get; init; } = 0.1f;

    public override void Activate(object? arg)
    {
        _targetX = arg as float? ?? throw new InvalidCastException();
        _startX = Hamster.Node.Position.X;
        _startTime = Time.Unscaled;
    }

    protected override void PhysicsTick()
    {
        var position = Hamster.Node.Position;
        foreach (var collider in FindInPot(position, Hamster.IngestionRadius))
        {
            if (Hamster.CanCatch(collider))
            {
                Hamster.StateManager.SetState(Hamster.IngestionState);
                return;
            }
        }

        var isStuck = Time.Unscaled - _startTime >= 1 && MathF.Abs(position.X - _startX) < MinDistancePerSec;
        if (isStuck || MathF.Abs(_targetX - position.X) <= Hamster.IngestionRadius)
        {
            Hamster.StateManager.SetState(Hamster.SearchState);
            return;
        }

        Hamster.SetDirection(_targetX - position.X);
        Jump.Jump();
    }
}
