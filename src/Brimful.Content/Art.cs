namespace Brimful.Content;

/// <summary>The drawings under assets/art, by their path without the extension: <c>Art.Get("icons/coin")</c>.</summary>
public static class Art
{
    private const string Prefix = "art/";

    // Resource names carry the separator of the machine that built them.
    private static readonly Dictionary<string, Sprite> Sprites = typeof(Art).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Prefix, StringComparison.Ordinal))
        .Select(resource => new Sprite(resource[Prefix.Length..].Replace('\\', '/'), () => Read(resource)))
        .ToDictionary(sprite => sprite.Name);

    /// <summary>Every drawing; a sprite's name is its path.</summary>
    public static IReadOnlyCollection<Sprite> All => Sprites.Values;

    public static Sprite Get(string path) => Find(path) ?? throw new ArgumentException($"There is no assets/art/{path}.svg.");

    public static Sprite? Find(string path) => Sprites.GetValueOrDefault(path);

    /// <summary>The drawings in and below a folder, in the order of their paths.</summary>
    public static Sprite[] In(string folder) =>
    [
        .. All.Where(sprite => sprite.Name.StartsWith(folder + "/", StringComparison.Ordinal))
            .OrderBy(sprite => sprite.Name, StringComparer.Ordinal),
    ];

    /// <summary>A folder's drawings under their file names in Pascal case: open-mouth.svg is "OpenMouth".</summary>
    public static SpriteAtlas Atlas(string folder) => new(In(folder).ToDictionary(
        sprite => string.Concat(Path.GetFileName(sprite.Name).Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]))));

    private static string Read(string resource)
    {
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
