namespace Brimful.Engine.Animation;

/// <summary>Advances the animators once a frame. Those at rest are not listed, so they cost nothing.</summary>
internal sealed class AnimatorRunner
{
    private readonly List<Animator> _animators = [];

    public void Enqueue(Animator animator)
    {
        animator.IsQueued = true;
        _animators.Add(animator);
    }

    public void Advance()
    {
        // The list may grow: an animator that a clip switches on shows its first values in this same frame.
        for (var i = 0; i < _animators.Count; i++)
        {
            var animator = _animators[i];
            try
            {
                if (animator.IsActiveAndEnabled)
                {
                    animator.Advance(animator.Unscaled ? Time.UnscaledDelta : Time.Delta);
                }
            }
            catch (Exception exception) when (exception is not HookException)
            {
                HookException.Report(animator.Node, exception);
            }
        }

        _animators.RemoveAll(static animator => !(animator.IsQueued = animator.IsAwake && animator.IsActiveAndEnabled));
    }
}
