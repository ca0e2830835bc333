/*
 * Assembles the catalog of pots, scenes, skins and voice performers that the rest of the game
 * looks things up in.
 */
using Brimful.Content.Arcade;
using Brimful.Content.Levels;
using Brimful.Content.Pots;
using Brimful.Content.Privacy;
using Brimful.Content.Skins;
using Brimful.Content.Startup;
using Brimful.Content.Tutorial;
using Brimful.Content.Voices;
using Brimful.Pots;

namespace Brimful.Content;

/// <summary>Every scene and resource of the game, by the name that the rules ask for.</summary>
public static class GameCatalog
{
    /// <summary>
    /// Builds a new catalog at each call. The layer matrix is set on creation, ahead of the pots
    /// and scenes; a new scene has to be added here to be found.
    /// </summary>
    public static Catalog Create()
    {
        var catalog = new Catalog { Layers = PotLayers.Matrix };
        catalog.AddPots();
        catalog.Add(PrivacyScene.Scene);
        catalog.Add(InitializationScene.Scene);
        catalog.Add(TutorialScene.Scene);
        catalog.Add(LevelScene.Scene);
        catalog.Add(ArcadeInitializationScene.Scene);
        catalog.Add(ArcadeScene.Scene);
        SkinCatalog.AddTo(catalog);
        VoiceBuilder.AddPerformersTo(catalog);

        return catalog;
    }
}
