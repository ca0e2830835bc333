namespace Brimful.Judging;

/// <summary>Holds the ring full while it flashes, and empties it afterwards.</summary>
public sealed class FillFlashStateHook : AnimatorStateHook
{
    private FillStabilityVisualizer? _fillStabilityVisualizer;

    public override void OnAnimatorStateEnter(Animator animator)
    {
        _fillStabilityVisualizer ??= animator.Node.Get<FillStabilityVisualizer>();
        _fillStabilityVisualizer.ActiveFill.FillAmount = 1;
    }

    public override void OnAnimatorStateExit(Animator animator) => _fillStabilityVisualizer?.ActiveFill.FillAmount = 0;
}
