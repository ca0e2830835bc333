/*
 * Shows the unlock preview for each level in the catalogue in turn and compares its nodes with the
 * level table. The table rows from the current level onwards give the expected node types, which
 * Expected derives from what each row introduces.
 */
using Brimful.Content.Levels;
using Brimful.Levels.Unlocks;

namespace Brimful.Content.Tests.Levels;

public sealed class UnlockPreviewTests
{
    [Fact]
    public void EveryLevelShowsWhatItAndTheNextOnesBringAsFarAsFits()
    {
        using var runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() });
        var preview = Node.Create("Canvas").AddUnlockPreview();
        var row = preview.Get<LevelPhaseUnlockVisualizer>().NodesRoot.Node;
        foreach (var (index, level) in LevelCatalog.Directory.LevelDefinitions.Index())
        {
            // The level is changed while the preview is inactive, so that activating it again
            // builds the row for the new level.
            preview.SetActive(false);
            LevelCatalog.Active.LevelDefinition = level;
            preview.SetActive(true);
            Layout.Update(preview);

            var nodes = preview.FindAllInChildren<LevelUnlockNode>();
            var left = LevelTable.Rows.Count - index;
            // Shows up to five levels, fewer near the end: with three left it shows three, with
            // two left two, but the last level shows none.
            Assert.Equal(LevelTable.Rows.Skip(index).Take(left == 1 ? 0 : 5).Select(Expected), nodes.Select(node => node.GetType()));
            Assert.Equal(nodes.Take(1), nodes.Where(node => node.Node.FindAllInChildren<Box>().Any(box => box.Node.Name == "Focus")));
            Assert.True(row.GetBox().Width <= preview.GetBox().Width);
        }

        // A new kind with an icon takes precedence over new pots.
        static Type Expected(LevelRow level) =>
            level.NewKind?.Icon is not null ? typeof(LevelPhaseUnlockNode)
            : level.NewPots is [] ? typeof(LevelEmptyUnlockNode)
            : typeof(LevelPotUnlockNode);
    }
}
