using Brimful.Content.Lids;
using Brimful.Content.Pots;
using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>What a scene needs in order to wear skins, or to let the player choose them.</summary>
public static class SkinTemplates
{
    // The rows lie far above the view and apart from each other, so that nothing in them meets while the cover is up.
    private static readonly Template PopcornRepository = new("PopcornRepository", repository =>
        repository.Add(new SkinnedPopcornRepository { LoadingYPos = 100, LoadSpawnPerPopcorn = 100 }));

    private static readonly Template TapRepository = new("TapRepository", repository =>
        repository.Add(new SkinnedTapRepository { LoadingYPos = 80 }));

    private static readonly Template PotRepository = new("PotRepository", repository =>
        repository.Add(new SkinnedPotRepository { LoadingYPos = 61, SkinApplier = PotApplier, PotDirectory = PotCatalog.Directory }));

    /// <summary>One in every scene that builds phases.</summary>
    public static readonly Template Repositories = new("SkinRepositories", repositories =>
    {
        repositories.Tag = Tags.SkinRepositories;
        repositories.Add(new SkinRepositoriesManager
        {
            SkinDirectory = SkinCatalog.Directory,
            PopcornRepository = PopcornRepository,
            TapRepository = TapRepository,
            PotRepository = PotRepository,
        });
    });

    /// <summary>Lives for the whole run, and so covers every screen on which a skin can be chosen.</summary>
    public static readonly Template FlashingWarning = new("FlashingWarning", warning =>
        warning.Add(new PhotosensitiveEpilepsyWarningActivator
        {
            DefaultSkins = SkinCatalog.Defaults,
            PromptTitle = "Flashing colours",
            PromptMessage = "This popcorn flashes in bright colours, which may cause seizures in people with photosensitive epilepsy. "
                + "Wear it anyway?",
        }));

    public static PotSkinApplier PotApplier => Asset.Once(() => new PotSkinApplier { LidWidthDirectory = LidTemplates.Widths });
}
