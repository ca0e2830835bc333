namespace Brimful.Poppers;

/// <summary>Lets a flake clatter for a while after it has spilled out of its pot.</summary>
public sealed class FlakeCollisionAudioPlayer : CollisionAudioPlayer
{
    private float? _startTime;

    public required ManualUpdater ManualUpdater { get; init; }

    /// <summary>Seconds of game time.</summary>
    public float ActiveDuration { get; init; }

    public override void ManualPhysicsTick()
    {
        if (Collider.Node.Layer != Layers.OutPotLayer)
            return;

        _startTime ??= Time.Game;
        if (Time.Game - _startTime < ActiveDuration)
            base.ManualPhysicsTick();
    }

    protected override void OnActivated() => _startTime = null;

    protected override void OnStart() => ManualUpdater.AddPhysicsTick(this);
}
