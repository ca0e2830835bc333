using Brimful.Content.Levels;
using Brimful.Content.Privacy;
using Brimful.Content.Rewards;
using Brimful.Content.Skins;
using Brimful.Startup;

namespace Brimful.Content.Startup;

/// <summary>Prepares the player's data and boots into the level that is next.</summary>
public static class InitializationScene
{
    public const int GiftCoins = 60;

    public static readonly Scene Scene = new(Scenes.Initialization, scene =>
    {
        var persistent = scene.AddStartup();

        // A launch that passed the privacy questions by has shown nothing yet, so there is nothing for the cover to rise over.
        var coversAtOnce = Viewport.FramesShown == 0;
        if (!coversAtOnce)
            scene.AddTitleKitchen(logoArrives: false);

        var director = scene.AddChild("StartupDirector");
        director.Add(new StartupDirector
        {
            ActiveLevelDefinition = LevelCatalog.Active,
            LevelDirectory = LevelCatalog.Directory,
            LevelScreenMask = director.AddLevelCover(coversAtOnce),
            Loaders = [persistent],
        });
    });

    /// <summary>What every launch does, whichever mode it boots into. Gives the loader of the persistent objects.</summary>
    public static ILoader AddStartup(this Node scene)
    {
        // Before anything that saves: a save overwrites the version that it goes by.
        scene.AddChild("LegacyProgress").Add(new LevelProgressionLegacyAdjuster { SkinDirectory = SkinCatalog.Directory });
        var persistent = scene.AddPersistentObjects();
        var launch = scene.AddChild("Launch");
        launch.Add(new OncePerLaunch { Jobs = launch.AddChild("Jobs", AddJobs).Hidden() });
        return persistent;
    }

    private static void AddJobs(Node jobs)
    {
        jobs.AddChild("Tweens").Add(new TweenCapacityInitializer { TweenersCapacity = 600, SequencesCapacity = 200 });
        jobs.AddChild("Gift").Add(new FirstLaunchGiftDeposit { CoinsToGift = GiftCoins });
        jobs.AddChild("LaunchCount").Add<LaunchCountRegisterer>();
        jobs.AddChild("PlayerData").Add(new PlayerDataVerifier
        {
            SkinDirectory = SkinCatalog.Directory,
            DefaultSkins = SkinCatalog.Defaults,
            VideoAdsLimiter = Economy.VideoLimiter,
        });
    }
}
