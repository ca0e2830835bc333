namespace Brimful.Lids;

/// <summary>The knocks of a lid. A lid has no manual updater, so this takes its own physics ticks.</summary>
public sealed class LidCollisionAudioManager : CollisionAudioPlayer
{
    protected override void PhysicsTick() => ManualPhysicsTick();
}
