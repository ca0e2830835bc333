namespace Brimful.Skins;

/// <summary>Recolours neon tubes when its state is entered. The animator's node must carry the neon manager.</summary>
public sealed class OmqColorReset : AnimatorStateHook
{
    public int NeonBitwise { get; init; } = OmqNeonManager.AllTubes;

    public override void OnAnimatorStateEnter(Animator animator) => animator.Node.Get<OmqNeonManager>().ResetColor(NeonBitwise);
}

/// <summary>Recolours neon tubes when its state is entered, if the animator's node has any.</summary>
public sealed class OmqNeonColorResetStateHook : AnimatorStateHook
{
    public int NeonBitwise { get; init; }

    public override void OnAnimatorStateEnter(Animator animator) => animator.Node.Find<OmqNeonManager>()?.ResetColor(NeonBitwise);
}

/// <summary>Sets a float parameter from the shared random value when its state is entered.</summary>
public class OmqRandomParameterStateHook(string parameter, Vector2 range) : AnimatorStateHook
{
    private readonly int _parameterHash = Animator.Hash(parameter);

    public override void OnAnimatorStateEnter(Animator animator) =>
        animator.SetFloat(_parameterHash, range.X + OmqSharedRandom.GetRandom() * (range.Y - range.X));
}

/// <summary>Picks the same clip of a state for all neon taps that enter it together.</summary>
public sealed class OmqVariantSetterStateHook() : OmqRandomParameterStateHook(VariantSetterStateHook.Variant, new Vector2(0, 1));
