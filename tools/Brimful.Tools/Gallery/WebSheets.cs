using Brimful.Content;
using Brimful.Content.Webs;
using Brimful.Pots;

namespace Brimful.Tools.Gallery;

/// <summary>The big web over each of the 36 pots, at the least and at the greatest size that play gives them.</summary>
public static class WebSheets
{
    public static Sheet Smallest => PotSheets.Create("webs", height: 6.6f, pot => pot.MinSize, AddWeb);

    public static Sheet Tallest => PotSheets.Create("webs-tall", height: 8.4f, pot => pot.MaxSize, AddWeb);

    private static void AddWeb(Node stand, Pot pot)
    {
        var web = WebArt.For(pot);
        stand.AddChild("Web").At(web.Hub.X, web.Hub.Y).AddSprite(web.Silk, Order.PotBack + 2);
    }
}
