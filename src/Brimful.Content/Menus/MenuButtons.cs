/*
 * Adds two corner buttons to the play HUD, each with a launcher on its own node that holds the
 * dialog template to open.
 */
using Brimful.Content.Hud;
using Brimful.Offers;
using Brimful.SkinCollection;

namespace Brimful.Content.Menus;

/// <summary>The HUD's way to the menus.</summary>
public static class MenuButtons
{
    public static void AddSettingsButton(this PlayHud hud)
    {
        var button = hud.AddCornerButton(Icons.Gear).Named("Settings");
        button.OnClick(button.Node.Add(new PoolObjectInstantiator { PoolObj = SettingsDialog.Template }).Launch);
    }

    public static void AddCollectionButton(this PlayHud hud)
    {
        var button = hud.AddCornerButton(Icons.Wardrobe).Named("Skins");
        button.OnClick(button.Node.Add(new OpenSkinsDialog { SkinsDialog = CollectionDialog.Template }).Open);
        // Started while the HUD is being built, to give the icons time before the dialog is first
        // opened.
        CollectionCards.PreloadIcons();
    }
}
