using System.Collections.Concurrent;

namespace Brimful.Engine.Animation;

/// <summary>Behaviour attached to a state of an <see cref="Animator"/>.</summary>
public abstract class AnimatorStateHook
{
    private static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    /// <summary>Whether the type overrides <see cref="OnAnimatorStateUpdate"/>; an animator calls only those at every advance.</summary>
    internal bool ActsOnUpdate => UpdatingTypes.GetOrAdd(
        GetType(), static type => type.GetMethod(nameof(OnAnimatorStateUpdate))!.DeclaringType != typeof(AnimatorStateHook));

    /// <summary>Runs before the state reads its variant and start offset, so it may choose them.</summary>
    public virtual void OnAnimatorStateEnter(Animator animator)
    {
    }

    /// <summary>Runs at every advance while the state is current.</summary>
    public virtual void OnAnimatorStateUpdate(Animator animator)
    {
    }

    /// <summary>Runs when a transition leaves the state; not when the animator is deactivated.</summary>
    public virtual void OnAnimatorStateExit(Animator animator)
    {
    }
}
