/*
 * Builds two contact sheets, of tap skins and of pot skins, with a cell for each row of their
 * tables. Both go through Show, which draws the skin's icon on the left and then hands a fresh
 * repositories manager to the caller's function, which spawns the skinned tap or pot through it.
 */
using Brimful.Content;
using Brimful.Content.Skins;
using Brimful.Content.Valves;
using Brimful.Lids;
using Brimful.Skins;

namespace Brimful.Tools.Gallery;

/// <summary>The tap and pot skins, each as its icon and as it is worn.</summary>
public static class SkinSheets
{
    public static Sheet Taps => new("tap-skins", 6, new Rect(-2.3f, -0.9f, 4.6f, 2.8f),
    [
        .. TapSkinTable.Rows.Select(TapSkinBuilder.Define).Select(skin => Show(skin, iconAt: new(-1.2f, 0.75f), iconWidth: 2, skins =>
            skins.LoadSkinnedTapRepository(skin.ID).SpawnSkinnedValve(ValveTemplates.Splayed).Node.At(1.05f, 0.3f))),
    ])
    { Seconds = 1 };

    public static Sheet Pots => new("pot-skins", 4, new Rect(-6.6f, -1, 14.6f, 6.4f),
    [
        .. PotSkinTable.Rows.Select(PotSkinBuilder.Define).Select(skin => Show(skin, iconAt: new(-4.6f, 2), iconWidth: 3.6f, skins =>
        {
            var repository = skins.LoadSkinnedPotRepository(skin.ID);
            var pot = repository.SpawnSkinnedPot(Generated.Pots.lin);
            pot.SetSize(pot.MinSize);
            // Static bodies do not fall, so the lids stay put while the sheet runs.
            pot.FittedLids.ForEach(lid => lid.Body.Kind = BodyKind.Static);

            // The stockpot wears the large lid; the other three stand beside it.
            var assets = Catalog.Load<PotSkinAssetDirectory>(skin.GetResourcePath())!;
            // Index numbers the lids 0 to 2, which puts them at heights 0.2, 1.8 and 3.4.
            foreach (var (i, template) in new[] { assets.MediumLid, assets.SmallLid, assets.TinyLid }.Index())
                repository.SpawnObject(template).Node.At(5.2f, 0.2f + i * 1.6f).Get<Lid>().Body.Kind = BodyKind.Static;
        })),
    ])
    { CellWidth = 560 };

    private static Exhibit Show(SkinDefinition skin, Vector2 iconAt, float iconWidth, Action<SkinRepositoriesManager> wear) =>
        new($"{skin.Name} · {skin.Rarity}", stand =>
        {
            var scale = iconWidth / skin.Icon.Size.X;
            // Puts the middle of the icon at iconAt even when its bounds are not centred on its
            // origin: with a centre at x 0.5 and a scale of 2, an iconAt x of -1.2 gives -2.2, and
            // the centre then lands 1 further right, at -1.2.
            var origin = iconAt - skin.Icon.Bounds.Center * scale;
            stand.AddChild("Icon").At(origin.X, origin.Y).Scaled(scale).AddSprite(skin.Icon, Order.Scenery);
            wear(stand.AddChild(SkinTemplates.Repositories).Get<SkinRepositoriesManager>());
        });
}
