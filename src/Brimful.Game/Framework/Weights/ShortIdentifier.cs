namespace Brimful.Common.Weights;

public static class ShortIdentifier
{
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int FirstCharacterChoices = 25;

    /// <summary>A letter followed by letters and digits. It leaves the game's seeded sequence alone, and may not be unique.</summary>
    public static string Generate(int length)
    {
        var source = new RandomSource(Guid.NewGuid().GetHashCode());
        var characters = new char[length];
        for (var i = 0; i < length; i++)
            characters[i] = Alphabet[source.Index(i == 0 ? FirstCharacterChoices : Alphabet.Length)];
        return new string(characters);
    }
}

/// <summary>Marks a member that holds a short identifier of that length.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StringIDAttribute(int size) : Attribute
{
    public int Size => size;
}
