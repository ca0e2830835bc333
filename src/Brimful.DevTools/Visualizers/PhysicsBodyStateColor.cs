using Brimful.Content;

namespace Brimful.DevTools.Visualizers;

/// <summary>Green while the body sleeps, red while it is awake.</summary>
public sealed class PhysicsBodyStateColor : Component
{
    public required Body Body { get; init; }

    public required SpriteRenderer Sprite { get; init; }

    protected override void PhysicsTick() => Sprite.Color = Body.IsAsleep ? Palette.Green : Palette.DeepCoral;
}
