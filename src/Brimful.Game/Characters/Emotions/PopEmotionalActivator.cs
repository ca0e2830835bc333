namespace Brimful.Characters;

/// <summary>Starts the character's life when its kernel pops.</summary>
public sealed class PopEmotionalActivator : EmotionalActivator
{
    public const string Variant = "Variant";

    private static readonly int VariantHash = Animator.Hash(Variant);

    public required string EmotionalTrigger { get; init; }

    // The pop activates the flake before it is announced, so even a character created by that very pop hears of it.
    protected override void OnCreate() => Popcorn.Popped += OnPopped;

    private void OnPopped(object sender)
    {
        if (!Fire(EmotionalTrigger))
            return;

        Character.Animator.SetFloat(VariantHash, Rng.Value);
        Character.Animator.Advance(0);
    }
}
