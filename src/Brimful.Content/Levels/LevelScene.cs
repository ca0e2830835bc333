/*
 * Builds the level scene in one callback, with the play field, spawner, fail state and director
 * coming first because each is handed to a later one. They are then bundled with the scene into a
 * LevelContext, from which the other features take the HUD, field, director and level. One fail
 * state instance is shared by the director, the revive effect and the revive offer.
 * AddLevelFeatures is split off so that another scene with its own context can call it.
 */
using Brimful.Content.Arcade;
using Brimful.Content.Backgrounds;
using Brimful.Content.Coins;
using Brimful.Content.GameOver;
using Brimful.Content.Hud;
using Brimful.Content.Menus;
using Brimful.Content.Offers;
using Brimful.Content.Play;
using Brimful.Content.Revives;
using Brimful.Content.Rewards;
using Brimful.Content.Skins;
using Brimful.Content.Spills;
using Brimful.Content.Tutorial;
using Brimful.GameDirectors.States;
using Brimful.Levels;

namespace Brimful.Content.Levels;

/// <summary>The scene in which every level after the tutorial is played.</summary>
public static class LevelScene
{
    public static readonly Scene Scene = new(Scenes.Level, scene =>
    {
        scene.AddPersistentObjects();
        var field = new PlayField(scene);
        var spawner = scene.AddLevelSpawner(field, LevelCatalog.Active);
        var failState = new GameDirectorPhaseFailState { PhaseSpawner = spawner, AutoReviveCounter = PlayData.AutoRevives };
        var play = new LevelContext(scene, field, spawner, scene.AddGameDirector(field, spawner, failState));

        scene.AddLevelFeatures(play);
        scene.AddCoinDrops();
        scene.AddCoinCollection(field, play.Hud);
        scene.AddReviveEffect(field, failState);
        scene.AddReviveOffer(play, failState);
        // The curve runs straight from 3 at 0 to 8 at 2, so halfway, at 1, it gives 5.5.
        scene.AddHoldTip(field, Curve.Linear((0, 3), (2, 8)));
        scene.AddQuitKey(play.Director);
        play.AddArcadeButton();
        // The offers hang on what this call returns, so the screen has to be built before them.
        var wall = scene.AddGameOverScreen(play);
        wall.AddOffers(play.Director);
    });

    /// <summary>What the tutorial has too, one line to a feature.</summary>
    public static void AddLevelFeatures(this Node scene, LevelContext play)
    {
        scene.AddLevelRecords(play);
        scene.AddSelectedSkins();
        scene.AddLevelBackground(play);
        scene.AddCounterPlaques(play);
        play.Hud.AddVerdicts(play.Field, play.Director, play.Lost);
        play.AddLevelHud();
        play.Hud.AddSettingsButton();
        play.Hud.AddCollectionButton();
        scene.AddSkinDecoration();
        scene.AddSpillDisplay(play.Director);
        scene.AddLevelCompleteScreen(play);
    }

    private static void AddLevelBackground(this Node scene, LevelContext play)
    {
        // The setter sits on the backgrounds' own node and is handed both that manager and the
        // context's level.
        var backgrounds = scene.AddBackgrounds(play.Field);
        backgrounds.Node.Add(new LevelBackgroundSetter
        {
            ActiveLevelDefinition = play.Level,
            BackgroundManager = backgrounds,
            RestartRuntimeSet = Shared.Restartables,
        });
    }
}
