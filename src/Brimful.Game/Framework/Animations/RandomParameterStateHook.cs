namespace Brimful.Common.Animations;

/// <summary>Draws a float parameter afresh whenever its state is entered.</summary>
public class RandomParameterStateHook(string parameter, Vector2 range) : AnimatorStateHook
{
    private readonly int _parameterHash = Animator.Hash(parameter);

    public override void OnAnimatorStateEnter(Animator animator) => animator.SetFloat(_parameterHash, Rng.Float(range.X, range.Y));
}

/// <summary>Starts a state that takes its offset from <see cref="Parameter"/> at a random point.</summary>
public sealed class RandomCycleOffsetStateHook() : RandomParameterStateHook(Parameter, new Vector2(0, 1))
{
    public const string Parameter = "CycleOffset";
}

/// <summary>Picks one of the clips of a state that takes its variants from <see cref="Variant"/>.</summary>
public sealed class VariantSetterStateHook() : RandomParameterStateHook(Variant, new Vector2(0, 1))
{
    public const string Variant = "Variant";
}
