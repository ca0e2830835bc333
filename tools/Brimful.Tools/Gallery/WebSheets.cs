using Brimful.Content;
using Brimful.Content.Pots;
using Brimful.Content.Skins;
using Brimful.Content.Webs;
using Brimful.Pots;
using Brimful.Skins;

namespace Brimful.Tools.Gallery;

/// <summary>The big web over each of the 36 pots, at the least and at the greatest size that play gives them.</summary>
public static class WebSheets
{
    public static Sheet Smallest => Create("webs", height: 6.6f, pot => pot.MinSize);

    public static Sheet Tallest => Create("webs-tall", height: 8.4f, pot => pot.MaxSize);

    private static Sheet Create(string name, float height, Func<Pot, Vector2> size) => new(name, 9, new Rect(-3.25f, -0.9f, 6.5f, height),
    [
        .. PotDesigns.All.Select(design => new Exhibit($"{design.Name} ({design.ID})", stand =>
        {
            var skins = stand.AddChild(SkinTemplates.Repositories).Get<SkinRepositoriesManager>();
            var pot = skins.LoadSkinnedPotRepository(SkinCatalog.Defaults.PotSkinID).SpawnSkinnedPot(design.ID);
            pot.SetSize(size(pot));
            pot.FittedLids.ForEach(lid => lid.Body.Kind = BodyKind.Static);
            var web = WebArt.For(pot);
            stand.AddChild("Web").At(web.Hub.X, web.Hub.Y).AddSprite(web.Silk, Order.PotBack + 2);
        })),
    ]);
}
