namespace Brimful.Engine.Animation;

/// <summary>Behaviour attached to a state of an <see cref="Animator"/>.</summary>
public abstract class AnimatorStateHook
{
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
