using Brimful.Content.Levels;
using Brimful.Content.Privacy;
using Brimful.Content.Skins;
using Brimful.Startup;

namespace Brimful.Content.Startup;

/// <summary>Prepares the player's data and boots into the level that is next.</summary>
public static class InitializationScene
{
    public const int GiftCoins = 60;

    public static readonly Scene Scene = new(Scenes.Initialization, scene =>
    {
        // Before anything that saves: a save overwrites the version that it goes by.
        scene.AddChild("LegacyProgress").Add(new LevelProgressionLegacyAdjuster { SkinDirectory = SkinCatalog.Directory });
        var persistent = scene.AddPersistentObjects();
        scene.AddStartupJobs();
        scene.AddTitleKitchen(logoArrives: false);

        var director = scene.AddChild("StartupDirector");
        director.Add(new StartupDirector
        {
            ActiveLevelDefinition = LevelCatalog.Active,
            LevelDirectory = LevelCatalog.Directory,
            LevelScreenMask = director.AddLevelCover(),
            Loaders = [persistent],
        });
    });

    /// <summary>What every launch does, whichever mode it boots into.</summary>
    public static void AddStartupJobs(this Node scene)
    {
        scene.AddChild("Tweens").Add(new TweenCapacityInitializer { TweenersCapacity = 600, SequencesCapacity = 200 });
        scene.AddChild("Gift").Add(new FirstLaunchGiftDeposit { CoinsToGift = GiftCoins });
        scene.AddChild("LaunchCount").Add<LaunchCountRegisterer>();
        scene.AddChild("PlayerData").Add(new PlayerDataVerifier
        {
            SkinDirectory = SkinCatalog.Directory,
            DefaultSkins = SkinCatalog.Defaults,
        });
    }
}
