using Brimful.Characters;
using Brimful.Faces;

namespace Brimful.Content.Characters;

/// <summary>The parts of a built character that voices and gimmicks hold on to.</summary>
/// <param name="Moods">The animator's emotion states, by name.</param>
public sealed record CharacterRig(
    Character Character,
    ExpressionActivator Expression,
    ExpressionSwitchEffect SwitchEffect,
    Node Face,
    Node Mouth,
    IReadOnlyDictionary<string, AnimatorState> Moods)
{
    public ManualUpdater Updater => Expression.ManualUpdater;
}
