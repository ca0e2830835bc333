/*
 * Builds the screen cover that announces a level, both for the persistent scene loader and for the
 * cover inside a level scene. AddLevelCover hands Decorate to the general AddCover, which builds
 * the carton and badge, calls it, and wires the returned mask to its animation.
 */
using Brimful.Levels;

namespace Brimful.Content.Levels;

/// <summary>The cover with the level's number on its badge.</summary>
public static class LevelCover
{
    /// <summary>Takes the player to a level in another scene; one of the persistent objects.</summary>
    public static readonly Template Loader = new("LevelSceneLoader", root => root.Add(new LevelSceneLoader
    {
        ScreenMask = root.AddLevelCover(),
        LevelDirectory = LevelCatalog.Directory,
        ActiveLevelDefinition = LevelCatalog.Active,
    }));

    public static LevelScreenMask AddLevelCover(this Node parent, bool coversAtOnce = false) =>
        parent.AddChild("LevelCover").AddCover(Decorate, coversAtOnce);

    private static LevelScreenMask Decorate(Node badge)
    {
        // The badge's parent is the carton, so the preview rises with it but is spared the badge's
        // popping scale.
        badge.Parent!.AddUnlockPreview().At(0, -420);
        badge.AddLabel("LEVEL", TextStyles.Plain with { Size = 50 }).At(0, 82);
        return new LevelScreenMask
        {
            Label = badge.AddLabel("", TextStyles.Headline with { Size = 170 }, 250).At(0, -24),
            ActiveLevelDefinition = LevelCatalog.Active,
            LevelDirectory = LevelCatalog.Directory,
            TransitionSnapshot = Mix.Covered,
            TransitionDuration = ScreenCover.FadeSeconds,
            SnapshotManager = Mix.Snapshots,
        };
    }
}
