/*
 * Works the skin collection as a player would, opening it from a running level and pressing cards
 * by name. Selection, ownership and scrolling are checked both on the visible cards and in the
 * stored data. Cards are reused while the list scrolls, so a test has to bring a skin into view
 * before it can look for its card.
 */
using Brimful.AudioRecordings;
using Brimful.Content.Skins;
using Brimful.Content.Tests.Levels;
using Brimful.SkinCollection;
using Brimful.Skins;

namespace Brimful.Content.Tests.Menus;

public sealed class CollectionTests : LevelFixture
{
    private static SkinDirectory Skins => SkinCatalog.Directory;

    private static IEnumerable<SkinCardCellView> Cards => Stage.FindAll<SkinCardCellView>();

    [Theory]
    [InlineData("Popcorn", SkinCategory.Popcorn, PlayerDataKey.SelectedPopcornSkin)]
    [InlineData("Taps", SkinCategory.Tap, PlayerDataKey.SelectedTapSkin)]
    [InlineData("Pots", SkinCategory.Pot, PlayerDataKey.SelectedPotSkin)]
    public void OnlyAnOwnedSkinIsSelectedAndOnlyOnce(string tab, SkinCategory category, string key)
    {
        // Takes the second and third skins of the category and unlocks just the second, which
        // leaves the third as the locked one.
        var (owned, locked) = (Skins.GetSkinDefinitions(category)[1], Skins.GetSkinDefinitions(category)[2]);
        Data.UnlockSkin(owned.ID);
        Open();
        Runtime.Press(tab);
        var saves = 0;
        // Subscribes after the collection is open, so saves made by the launch are not counted. Of
        // the three presses, the first saves; the repeat and the locked skin must not.
        Data.DataChanged += (_, _) => saves++;

        Runtime.Press(owned.Name);
        Runtime.Press(owned.Name);
        Runtime.Press(locked.Name);

        Assert.Equal("Available through Prizes and Daily Offers", Stage.Find<Prompt>()!.Message.Text);
        Assert.Equal((owned.ID, 1), (Data.GetString(key), saves));
        Assert.Equal(owned, Cards.Single(card => card.SelectionHighlight.Color == card.SelectionColor).Data!.Definition);
        Assert.Contains(owned.ID, new[] { SkinCatalog.Active.Popcorn, SkinCatalog.Active.Tap, SkinCatalog.Active.Pot });
    }

    [Fact]
    public void EveryShowingStartsAtTheSelectionAndScrollingReusesItsRows()
    {
        Open();
        Runtime.PressBack();
        // Picks the skin furthest down the list, so that finding its card on reopening proves that
        // the list has moved to it. The flashing skin is passed over.
        var last = Skins.PopcornSkins.Last(skin => skin.ID != PopcornSkins.dub);
        Data.UnlockSkin(last.ID);
        Data.SetSelectedSkin(last);
        Data.Save();
        Runtime.Press("Skins");
        Runtime.Run(0.5f);
        Assert.NotNull(Reach.Find(last.Name));

        var list = Stage.Find<SkinScroller>()!.Scroller;
        HashSet<SkinCardCellView> views = [];
        HashSet<SkinDefinition> seen = [];
        // The loop runs slightly below zero because repeated subtraction of 0.05 is inexact.
        // Clamp01 turns the last step into the end of the list.
        for (var position = 1f; position > -0.05f; position -= 0.05f)
        {
            list.NormalizedPosition = Maths.Clamp01(position);
            // No two cards may show the same entry, which would happen if a reused row kept its
            // old data.
            Assert.Equal(Cards.Count(), Cards.DistinctBy(card => card.Data).Count());
            views.UnionWith(Cards);
            seen.UnionWith(Cards.Select(card => card.Data!.Definition));
        }

        Assert.Equal(Skins.PopcornSkins.Count, seen.Count);
        // Scrolling shows all popcorn skins with 12 to 15 card views, so views are being reused.
        Assert.InRange(views.Count, 12, 15);
    }

    [Fact]
    public void DecliningTheFlashingSkinMovesTheHighlightBack()
    {
        Open();
        Data.UnlockSkin(PopcornSkins.dub);
        Data.Save();
        var scroller = Stage.Find<SkinScroller>()!.Scroller;
        var flashing = Skins.GetPopcornSkinDefinition(PopcornSkins.dub)!;
        // Rows hold three cards, so whole-number division turns the index into a row: index 7 lies
        // in row 2.
        scroller.JumpTo(Skins.PopcornSkins.ToList().IndexOf(flashing) / 3);

        Runtime.Press(flashing.Name);
        Assert.Contains(Cards, card => card.Data!.IsSelected);
        Runtime.Press("Cancel");
        // Returns to the top, where the card of the earlier selection has to be visible to be
        // found.
        scroller.JumpTo(0);

        Assert.Equal(PopcornSkins.s07, Cards.Single(card => card.Data!.IsSelected).Data!.Definition.ID);
    }

    [Fact]
    public void OnlyTheSelectedPopcornLeadsToVoiceRecording()
    {
        Open();
        Assert.Single(Stage.FindAll<SkinCardRecordButton>());

        Runtime.Press("Record");
        Runtime.Press("OK");

        Assert.True(Runtime.RunUntil(() => Stage.Find<AudioRecordsDialog>() is not null));
    }

    private void Open()
    {
        LaunchLevelFour();
        Runtime.Press("Skins");
        Runtime.Run(0.5f);
    }
}
