using Brimful.Content.Skins;

namespace Brimful.Content;

/// <summary>Every scene and resource of the game, by the name that the rules ask for.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        SkinCatalog.AddTo(catalog);

        return catalog;
    }
}
