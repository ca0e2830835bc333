namespace Brimful.Characters;

/// <summary>Keeps the face turned towards the ground while its state runs, however the flake tumbles.</summary>
public sealed class LookDownwardStateHook : AnimatorStateHook
{
    public override void OnAnimatorStateUpdate(Animator animator) =>
        animator.Node.Get<CharacterAnimator>().FaceGlobalDirection(-Vector2.UnitY);
}
