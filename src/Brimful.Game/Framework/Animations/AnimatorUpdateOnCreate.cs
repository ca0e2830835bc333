namespace Brimful.Common.Animations;

/// <summary>Applies the first state of the animator beside it at once, before the first frame.</summary>
public sealed class AnimatorUpdateOnCreate : Component
{
    protected override void OnCreate() => Node.Get<Animator>().Advance(0);
}
