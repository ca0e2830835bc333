using Brimful.Content.Pots;
using Brimful.Content.Skins;
using Brimful.Pots;
using Brimful.Skins;

namespace Brimful.Tools.Gallery;

/// <summary>The 36 pots in the default skin, at the least and at the greatest size that play gives them.</summary>
public static class PotSheets
{
    public static Sheet Smallest => Create("pots", height: 6.6f, pot => pot.MinSize);

    public static Sheet Tallest => Create("pots-tall", height: 8.4f, pot => pot.MaxSize);

    /// <param name="dress">Adds to each stand what the sheet shows over its pot.</param>
    internal static Sheet Create(string name, float height, Func<Pot, Vector2> size, Action<Node, Pot>? dress = null) =>
        new(name, 9, new Rect(-3.25f, -0.9f, 6.5f, height),
    [
        .. PotDesigns.All.Select(design => new Exhibit($"{design.Name} ({design.ID})", stand =>
        {
            var skins = stand.AddChild(SkinTemplates.Repositories).Get<SkinRepositoriesManager>();
            var pot = skins.LoadSkinnedPotRepository(SkinCatalog.Defaults.PotSkinID).SpawnSkinnedPot(design.ID);
            pot.SetSize(size(pot));
            pot.FittedLids.ForEach(lid => lid.Body.Kind = BodyKind.Static);
            dress?.Invoke(stand, pot);
        })),
    ]);
}
