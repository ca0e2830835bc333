namespace Brimful.Engine.Graphics;

/// <summary>A set of sprites looked up by name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites;

    public SpriteAtlas(IEnumerable<KeyValuePair<string, Sprite>> sprites) => _sprites = new Dictionary<string, Sprite>(sprites);

    public IReadOnlyCollection<string> Names => _sprites.Keys;

    /// <summary>The sprite of that name, or none.</summary>
    public Sprite? Find(string? name) => name is null ? null : _sprites.GetValueOrDefault(name);

    /// <summary>Has every sprite rasterised in the background, so that none is when it first shows.</summary>
    public void Preload()
    {
        foreach (var sprite in _sprites.Values)
            sprite.Preload();
    }
}
