namespace Brimful.Poppers;

/// <summary>Lets a kernel tick against things for a while after it has been poured.</summary>
public sealed class KernelCollisionAudioPlayer : CollisionAudioPlayer
{
    private float _passedDelay;
    private float _passedActiveTime;

    public required ManualUpdater ManualUpdater { get; init; }

    /// <summary>Seconds of game time from activation until it may sound.</summary>
    public float StartDelay { get; init; }

    public float ActiveDuration { get; init; }

    public override void ManualPhysicsTick()
    {
        if (_passedDelay < StartDelay)
            _passedDelay += Time.Step;
        if (_passedDelay < StartDelay || _passedActiveTime > ActiveDuration)
            return;

        _passedActiveTime += Time.Step;
        if (_passedActiveTime <= ActiveDuration)
            base.ManualPhysicsTick();
    }

    protected override void OnActivated()
    {
        _passedDelay = 0;
        _passedActiveTime = 0;
    }

    protected override void OnStart() => ManualUpdater.AddPhysicsTick(this);
}
