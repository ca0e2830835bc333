using Brimful.Pots;

namespace Brimful.Characters;

/// <summary>The character's first look at the world outside the pot.</summary>
public sealed class OutPotEmotionalActivator : PotMouthEmotionalActivator
{
    public required IReadOnlyList<WeightedString> EmotionalTriggers { get; init; }

    protected override void OnExposed(PotMouthComponents mouth, Vector2 position)
    {
        IsFinished = true;
        Interrupt(WeightedRandomizer.PickOne(EmotionalTriggers).Item);
    }
}
