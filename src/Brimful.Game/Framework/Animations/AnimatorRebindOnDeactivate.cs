namespace Brimful.Common.Animations;

/// <summary>Undoes what the animator beside it has animated, so that a pooled object goes back as it was built.</summary>
public sealed class AnimatorRebindOnDeactivate : Component
{
    private Animator? _animator;

    protected override void OnCreate() => _animator = Node.Get<Animator>();

    protected override void OnDeactivated() => _animator?.WriteDefaultValues();
}
