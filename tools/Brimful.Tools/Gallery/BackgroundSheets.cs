using Brimful.Backgrounds;
using Brimful.Content.Backgrounds;

namespace Brimful.Tools.Gallery;

public static class BackgroundSheets
{
    /// <summary>More than a tile of each, so that a seam would show.</summary>
    public static Sheet All =>
        new("backgrounds", 4, new Rect(-8, -1, 16, 10.3f), [.. BackgroundCatalog.All.Select(Show)]) { CellWidth = 480 };

    private static Exhibit Show(BackgroundData background) =>
        new(background.ID, node => node.AddChild(background.Background!, picture => picture.Get<Background>().Camera = Camera.Main!));
}
