/*
 * Base for tests that play whole phases through a PotTrial. xUnit creates and disposes an instance
 * per test, so trials are not shared, while calling Begin again within one test reuses the same
 * trial and its pools.
 */
using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.Phases;
using Brimful.Poppers;
using Brimful.Tools.Playing;

namespace Brimful.Content.Tests.Phases;

/// <summary>A stockpot in play, of any kind of phase.</summary>
public abstract class KindFixture : IDisposable
{
    protected PotTrial Trial { get; } = new();

    protected Runtime Runtime => Trial.Runtime;

    public void Dispose()
    {
        Trial.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Inactive items are left out, and OfType drops the nulls that come from items without a
    /// Popcorn component.
    /// </summary>
    protected static List<Popcorn> PopcornIn(Phase phase) =>
        [.. phase.PotContentManager.Contents.Where(item => item.IsActive).Select(item => item.Find<Popcorn>()).OfType<Popcorn>()];

    protected static void Press() => PlayerInput.Press(Viewport.Size / 2);

    protected static void Release() => PlayerInput.Release(Viewport.Size / 2);

    /// <summary>
    /// Design, size and place stay the same, so turns differ only by kind and seed.
    /// </summary>
    protected Phase Begin(PhaseKind kind, int seed = 1) =>
        Trial.Begin(PotTrial.Describe(kind.Definition, PotDesigns.All[0].ID, new Vector2(3.8f, 4), seed));
}
