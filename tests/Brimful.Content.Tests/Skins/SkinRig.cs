/*
 * Gives skin tests a small running scene and helpers that spawn a dressed pot or valve. The
 * constructor loads the scene and captures its repository manager in Skins, and the helpers load
 * the skins they need through it. Disposing the rig disposes the runtime.
 */
using Brimful.Content.Skins;
using Brimful.Pots;
using Brimful.Skins;
using Brimful.Spawners;
using Brimful.Valves;

namespace Brimful.Content.Tests.Skins;

/// <summary>A scene with a camera and the skin repositories, and nothing else.</summary>
public abstract class SkinRig : IDisposable
{
    /// <summary>
    /// Runtime is a property with an initializer, so it exists before this body loads the scene.
    /// </summary>
    protected SkinRig()
    {
        Stage.Load(new Scene("Skins", scene =>
        {
            scene.AddPersistentObjects();
            scene.AddChild("Camera").At(0, 3).AddMainCamera(Palette.Teal);
            Skins = scene.AddChild(SkinTemplates.Repositories).Get<SkinRepositoriesManager>();
        }));
        Runtime.Run(0.05f);
    }

    protected Runtime Runtime { get; } = new(new RuntimeOptions { Catalog = GameCatalog.Create() });

    protected SkinRepositoriesManager Skins { get; private set; } = null!;

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A pot with its lids locked.</summary>
    protected Pot SpawnPot(string skinID, string potID = Generated.Pots.lin)
    {
        var pot = Skins.LoadSkinnedPotRepository(skinID).SpawnSkinnedPot(potID);
        pot.SetSize(pot.MinSize);
        // Static bodies keep the lids where they were fitted while a test runs.
        pot.FittedLids.ForEach(lid => lid.Body.Kind = BodyKind.Static);
        return pot;
    }

    /// <summary>A valve whose taps are ready to pour.</summary>
    protected Valve SpawnValve(string skinID, Template template)
    {
        var valve = Skins.LoadSkinnedTapRepository(skinID).SpawnSkinnedValve(template);
        valve.Node.Position = new Vector2(0, 1.8f);
        valve.SetInPot();

        // The taps need a source of popcorn before the valve is opened. It wears the default
        // popcorn skin, whichever tap skin is under test.
        var spawner = Node.Create("Spawner").Add(new PopcornSpawner());
        spawner.SetPopcornRepository(Skins.LoadSkinnedPopcornRepository(PopcornSkins.s07));
        var source = new TapContentSource([spawner]);
        valve.Node.FindAllInChildren<Tap>().ForEach(tap => tap.SetContentSpawners(source));
        return valve;
    }
}
