/*
 * Owns one PotTrial for each critter test and offers helpers to build a pot, pour, and look at
 * what is inside. Begin has to come first, because InPot and PutKernel work on Phase, which is
 * null until then. A later Begin replaces Phase, so whatever a test still needs from the old pot
 * must be fetched beforehand.
 */
using Brimful.Content.Phases;
using Brimful.Content.Skins;
using Brimful.Phases;
using Brimful.Poppers;
using Brimful.Tools.Playing;

namespace Brimful.Content.Tests.Critters;

/// <summary>A stockpot on the real play field.</summary>
public abstract class CritterFixture : IDisposable
{
    protected PotTrial Trial { get; } = new();

    protected Phase Phase { get; private set; } = null!;

    public void Dispose()
    {
        Trial.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PhaseBuilder Stockpot(PhaseKind kind, int seed = 1) =>
        PotTrial.Describe(kind.Definition, Generated.Pots.lin, new Vector2(4, 4.4f), seed);

    protected void Begin(PhaseKind kind, int seed = 1) => Phase = Trial.Begin(Stockpot(kind, seed));

    /// <summary>
    /// The press lasts until StopPouring releases it at the same point.
    /// </summary>
    protected static void StartPouring() => PlayerInput.Press(Viewport.Size / 2);

    protected static void StopPouring() => PlayerInput.Release(Viewport.Size / 2);

    /// <summary>
    /// Searches the pot's contents as they are now and returns a new list, which does not change
    /// when items leave the pot later.
    /// </summary>
    protected List<T> InPot<T>() where T : class => [.. Phase.PotContentManager.Contents.SelectMany(item => item.FindAllInChildren<T>())];

    /// <summary>
    /// Spawns a kernel from the active skin's repository and registers it with the pot, so that
    /// InPot finds it like a poured one.
    /// </summary>
    protected Popcorn PutKernel(Vector2 position)
    {
        var skin = Trial.Field.Skins.LoadSkinnedPopcornRepository(SkinCatalog.Active.Popcorn);
        var kernel = skin.Spawn(skin.AssetDirectory.PopcornTemplates[0].Item);
        kernel.Position = position;
        Phase.PotContentManager.RegisterContent(kernel);
        return kernel.Get<Popcorn>();
    }
}
