/*
 * Shows the level map without the game around it, with sample data behind a recycling list. The
 * bench's one action wins the next level on the sample map, so progress can be watched step by
 * step.
 */
using Brimful.Content;
using Brimful.Content.Kit;
using Brimful.DevTools.SampleMap;
using Brimful.LevelMap;

namespace Brimful.DevTools.DebugScenes;

/// <summary>The level map's views over sample data.</summary>
internal static class LevelMapScene
{
    public static readonly Scene Scene = new("LevelMap", scene =>
    {
        scene.AddPersistentObjects();
        scene.AddChild("Interstitial").Add(new LevelSelectInterstitialLaunchManager { Interval = 120, SharedMessages = Messages });

        var screen = scene.AddChild("Map");
        screen.AddCanvas(CanvasOrder.Hud - 1);
        screen.AddSunburst();
        // Made before the mask and the map, since both work on this same list.
        var list = screen.AddList("List", Canvas.Width, Canvas.Height, new RecyclingListView());
        screen.Add(new PlayViewMask { ScrollRect = list, Mask = MapCells.AddMask(screen) });
        var map = screen.Add(new SampleLevelMap { List = list });

        var bench = new Bench(scene, "Level map");
        bench.AddActions(("Win the next level", map.WinLevel));
    });

    private static SharedMessages Messages => Asset.Once(() => new SharedMessages());
}
