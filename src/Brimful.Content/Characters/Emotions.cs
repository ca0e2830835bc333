using Brimful.Characters;

namespace Brimful.Content.Characters;

/// <summary>What a flake can feel. Each name is a trigger and a state tag of its animator.</summary>
public static class Emotions
{
    public const string Happy = "Happy";
    public const string Curious = "Curious";
    public const string Smitten = "Smitten";
    public const string Proud = "Proud";
    public const string Grumpy = "Grumpy";
    public const string Sad = "Sad";
    public const string Surprised = "Surprised";
    public const string Worried = "Worried";
    public const string Thrilled = "Thrilled";
    public const string Dizzy = "Dizzy";
    public const string Terrified = "Terrified";
    public const string Fall = FallEmotionalActivator.Fall;
    public const string Caught = "Caught";

    /// <summary>The trigger of the first moments of a flake, which rank below every emotion.</summary>
    public const string Popped = "Popped";

    public static EmotionalDirectory Directory => Asset.Once(() => new EmotionalDirectory
    {
        Hierarchy = [Happy, Curious, Smitten, Proud, Grumpy, Sad, Surprised, Worried, Thrilled, Dizzy, Terrified, Fall, Caught],
        PositiveEmotions = [Happy, Curious, Smitten, Proud, Thrilled],
    });
}
