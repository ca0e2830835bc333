namespace Brimful.Content.Characters;

/// <summary>The faces that a flake can pull. The number is the expression id that animations set and voices answer to.</summary>
public enum Expression
{
    Content,
    Laughing,
    Starstruck,
    Smitten,
    Cheeky,
    Dozing,
    Smug,
    Curious,
    Surprised,
    Grumpy,
    Squeezed,
    Sad,
    Worried,
    Terrified,
    Crying,
    Dizzy,
    KnockedOut,
}
