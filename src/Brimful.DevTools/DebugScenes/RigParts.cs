using Brimful.Content;
using Brimful.Content.Skins;
using Brimful.Content.Spills;
using Brimful.DevTools.ControlPanel;
using Brimful.Skins;

namespace Brimful.DevTools.DebugScenes;

/// <summary>What rigs are put together from.</summary>
internal static class RigParts
{
    /// <summary>How far the countertop lies below the middle of the view, which leaves room for the bench's panel.</summary>
    private const float CounterDrop = 2.2f;

    public static PotSkinAssetDirectory PotSkin =>
        Catalog.Load<PotSkinAssetDirectory>(SkinCatalog.Directory.GetPotSkinDefinition(PotSkins.asa)!.GetResourcePath())!;

    public static PopcornSkinAssetDirectory PopcornSkin =>
        Catalog.Load<PopcornSkinAssetDirectory>(SkinCatalog.Directory.GetPopcornSkinDefinition(PopcornSkins.s07)!.GetResourcePath())!;

    /// <summary>A camera, a wall and a countertop, as one node whose origin is on the countertop. A zoom of 2 shows twice as much.</summary>
    public static Node AddKitchen(this Node scene, float x = 0, float counterTop = 0, float zoom = 1)
    {
        scene.AddPersistentObjects();
        var kitchen = scene.AddChild("Kitchen").At(x, counterTop);
        kitchen.Add<ConstantSixtyFPS>();
        kitchen.AddChild("Camera").At(0, CounterDrop * zoom).AddMainCamera(Palette.Teal, Camera.DefaultHalfHeight * zoom);
        kitchen.AddChild(Countertop.Template).At(0, 0).Scaled(zoom);

        var wall = Art.Get("backgrounds/kitchen");
        kitchen.AddChild("Wall").At(0, 11.4f * zoom).Scaled(zoom).AddTiledSprite(wall, wall.Size * new Vector2(3, 1), Order.Background);
        return kitchen;
    }

    /// <summary>Acts once, when everything in the scene has been created.</summary>
    public static void OnStart(this Node node, Action action) => node.Add(new Starter(action));

    private sealed class Starter(Action action) : Component
    {
        protected override void OnStart() => action();
    }
}
