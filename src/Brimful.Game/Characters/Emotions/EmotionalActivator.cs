using Brimful.Poppers;

namespace Brimful.Characters;

/// <summary>Watches one kind of event in the life of a flake and decides whether its character shows an emotion.</summary>
public abstract class EmotionalActivator : Component
{
    public required Character Character { get; init; }

    protected Popcorn Popcorn => field ??= Node.GetInParents<Popcorn>();

    protected bool IsOutOfPot => Popcorn.Flake.Node.Layer == Layers.OutPotLayer;

    protected static bool IsMessage(EventData message, string text) =>
        string.Equals(message.String, text, StringComparison.OrdinalIgnoreCase);

    protected bool Outranks(string emotion) => Character.EmotionalDirectory.GetRank(emotion) > Character.GetAnimatorEmotionalRank();

    /// <summary>False when the character is dead.</summary>
    protected bool Fire(string emotion) => Character.ActivateEmotionalTrigger(Animator.Hash(emotion));
}
