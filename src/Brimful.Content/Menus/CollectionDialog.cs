/*
 * Lays out the skin collection as a pooled dialog: a recycling list of card rows, tabs that choose
 * the category, and a bar showing how much is owned. AddShelves returns the scroller that AddTabs
 * drives, and the scroller's CategoryChanged event in turn plays the page turn. The cards
 * themselves come from CollectionCards, whose row templates and height are passed to the scroller.
 */
using Brimful.Common.Analytics;
using Brimful.Content.Skins;
using Brimful.Offers;
using Brimful.SkinCollection;

namespace Brimful.Content.Menus;

/// <summary>Every skin, a category to a tab.</summary>
public static class CollectionDialog
{
    private const float ListWidth = 684, ListHeight = 850, ListY = -40;
    private const string TurnTrigger = "Turn";

    public static readonly Template Template = new("Collection", root =>
    {
        root.AddCanvas(CanvasOrder.Dialog);
        root.Add<SpawnManager>();
        var backdrop = root.AddSunburst(ListY, turns: false);
        var content = root.AddGroup("Content");
        root.AddOverlayMotion(backdrop, content);
        var dialog = root.Add(new Dialog { DeactivationAction = OverlayDeactivationAction.Despawn });
        root.Add(new ScreenVisitAnalyticsRegisterer { ScreenName = "Skins" });

        var page = content.Node;
        page.AddRibbon("Collection", 470).Node.Parent!.At(0, 568);
        // The shelves are the argument, so they are built before the tabs, which need the
        // scroller.
        page.AddTabs(page.AddShelves());
        page.AddCollectionBar().At(0, -514).Scaled(1.3f);
        page.AddLabel("Your choice shows up within a few pots", TextStyles.Small with { Color = Palette.Cream }).At(0, -598);
        page.AddRoundButton(Icons.Close, Paint.Coral, 76).Named("Close").At(304, 578).OnClick(() => dialog.Close(false)).OnBackKey();
    });

    /// <summary>How much of the catalogue the player owns.</summary>
    public static Node AddCollectionBar(this Node parent)
    {
        // Two components read the same directory, one for the fill and one for the count, so the
        // bar and its number agree.
        var bar = parent.AddProgressBar();
        var fill = bar.AddFill(ProgressBars.Gold);
        bar.Add(new ChangeSkinOfferButtonBackgroundManager { SkinDirectory = SkinCatalog.Directory, Progress = fill });
        var count = bar.AddCount();
        bar.Add(new ChangeSkinOfferButtonUnlockProgressText { SkinDirectory = SkinCatalog.Directory, Label = count });
        return bar;
    }

    private static SkinScroller AddShelves(this Node page)
    {
        // The well is 12 taller than the list, which leaves a margin of 6 above and below when the
        // list is centred in it.
        var well = page.AddImage(KitArt.Rounded, ListWidth, ListHeight + 12, Color.Hex(0x24143f, 0.62f)).At(0, ListY).Node;
        var group = well.AddGroup("Shelves");
        var list = group.Node.AddList("List", ListWidth, ListHeight, new RecyclingListView { Padding = 12 });
        var scroller = list.Node.Add(new SkinScroller
        {
            Scroller = list,
            RecordSkinCardRowTemplate = CollectionCards.PopcornRow,
            SkinCardRowTemplate = CollectionCards.Row,
            SkinDirectory = SkinCatalog.Directory,
            CellHeight = CollectionCards.RowHeight,
        });

        var sound = well.AddSound(MenuSounds.Page, group: Mix.Interface);
        var animator = well.Add(new Animator { Unscaled = true });
        animator.State("Rest");
        // The shelves vanish at once and fade in over 0.14, while their scale overshoots slightly
        // to 1.012 before settling at 1. The sound is an event at 0 of the same state, so it
        // cannot drift from the motion.
        var turn = animator.State("Turn").Alpha(group, (0, 0), (0.14f, 1)).Scale(group.Node, (0, 0.92f), (0.14f, 1.012f), (0.24f, 1));
        animator.AnyTo(turn.Event(0, sound.Play)).On(TurnTrigger);
        // Hooked to the scroller and not to the tabs, so the turn plays for a category change from
        // any source.
        scroller.CategoryChanged += _ => animator.SetTrigger(TurnTrigger);
        return scroller;
    }

    private static void AddTabs(this Node page, SkinScroller scroller)
    {
        const float Height = 80;
        var tabs = page.AddRow("Tabs", Height, spacing: 10).At(0, 450).Node;
        var defaults = SkinCatalog.Defaults;
        tabs.Add(new SkinViewCategoryButtons
        {
            SkinScroller = scroller,
            PopcornButton = AddTab("Popcorn", 256, defaults.PopcornSkinID),
            TapButton = AddTab("Taps", 204, defaults.TapSkinID),
            PotButton = AddTab("Pots", 204, defaults.PotSkinID),
        });

        // Each tab wears the icon of its category's default skin. That ID must be in the
        // directory, or building the dialog throws here.
        ToggleButton AddTab(string text, float width, string skinID) =>
            tabs.AddToggleButton(text, Paint.Gold, Paint.Violet, width, Height, SkinCatalog.Directory.GetSkinDefinition(skinID)!.Icon);
    }
}
