/*
 * Covers the life of skin repositories: loading, filling their pools ahead of play, reuse of
 * spawned objects and unloading. The rig's manager hands out one repository per skin, and each
 * repository owns pools whose idle instances the tests count. A despawned object goes back to its
 * pool, so a later spawn may return the same object, which must then be neither dressed twice nor
 * left in its old skin.
 */
using Brimful.Content.Valves;
using Brimful.Poppers;
using Brimful.Skins;
using Brimful.Valves;

namespace Brimful.Content.Tests.Skins;

public sealed class SkinRepositoryTests : SkinRig
{
    [Fact]
    public void ARepositoryLastsUntilItIsUnloadedAndTakesItsPoolsWithIt()
    {
        var repository = Skins.LoadSkinnedPopcornRepository(PopcornSkins.s07);
        var kernel = repository.Spawn(repository.AssetDirectory.PopcornTemplates[0].Item);
        // Detached from the repository's nodes, the kernel outlives the unloading and can be asked
        // to despawn afterwards.
        kernel.SetParent(null);
        Assert.Same(repository, Skins.LoadSkinnedPopcornRepository(PopcornSkins.s07));

        Skins.UnloadSkinnedPopcornRepository(PopcornSkins.s07);
        // This test has loaded no tap skin, so the call also shows that unloading an absent one
        // does not throw.
        Skins.UnloadSkinnedTapRepository(TapSkins.gry);
        Runtime.Frame();

        Assert.Empty(Skins.GetLoadedSkinnedPopcornRepositories());
        // Its pool is gone, so there is nothing to return to.
        Assert.False(kernel.Get<SpawnManager>().Despawn());
        Assert.NotSame(repository, Skins.LoadSkinnedPopcornRepository(PopcornSkins.s07));
    }

    [Fact]
    public void AnUnknownSkinFailsAndLeavesNothingBehind()
    {
        Assert.Throws<InvalidOperationException>(() => Skins.LoadSkinnedPotRepository("zzz"));

        Assert.Empty(Skins.GetLoadedSkinnedPotRepositories());
        // A failed load must not leave a half-built node under the manager.
        Assert.Empty(Skins.Node.Children);
    }

    [Fact]
    public void LoadingLaysOutRowsAndLeavesThemIdleInTheSkinsOwnPools()
    {
        var popcorn = Skins.LoadSkinnedPopcornRepository(PopcornSkins.s07);
        var pots = Skins.LoadSkinnedPotRepository(PotSkins.asa);
        var taps = Skins.LoadSkinnedTapRepository(TapSkins.gry);
        SkinRepository[] all = [popcorn, pots, taps];
        popcorn.LoadSpawnPerPopcorn = 3;
        taps.LoadingValveTemplates.AddRange([ValveTemplates.Single, ValveTemplates.Twin]);
        // Ending a loading that has not begun must leave the state alone.
        pots.EndLoading();
        Assert.Equal(LoadState.Unloaded, pots.LoadState);

        Array.ForEach(all, repository => repository.BeginLoading());
        var plain = 3 * popcorn.AssetDirectory.PopcornTemplates.Count;
        // Plain pieces stand one unit apart, and from there on the spacing is two. If there were 5
        // templates, plain would be 15, the pieces would stand at 0 to 14 and the next two at 30
        // and 32.
        Assert.Equal([.. Enumerable.Range(0, plain), 2 * plain, 2 * plain + 2], Row(popcorn).Take(plain + 2));
        Assert.All(popcorn.Node.FindAllInChildren<Popcorn>(), piece => Assert.Equal(PopcornState.Flake, piece.State));
        Assert.Equal(Enumerable.Range(0, 21).Select(k => 5f * k), Row(pots));
        Assert.Equal([0, 1], Row(taps));

        // Counted before loading ends, to be compared with the idle instances in the pools
        // afterwards.
        var laidOut = all.Sum(repository => Row(repository).Count());
        Runtime.Run(0.4f);
        Array.ForEach(all, repository => repository.EndLoading());
        Assert.All(all, repository => Assert.Equal(LoadState.LoadingEnded, repository.LoadState));
        Assert.Equal(laidOut, Skins.Node.FindAllInChildren<SpawnPool>().Sum(pool => pool.IdleCount));

        // Goes two levels down: the repository's children are pools, and their children are the
        // instances.
        static IEnumerable<float> Row(SkinRepository repository) =>
            repository.Node.Children.SelectMany(pool => pool.Children).Select(instance => instance.Position.X);
    }

    [Fact]
    public void EachTapIsDressedOnceHoweverOftenItsValveIsReused()
    {
        var valve = SpawnValve(TapSkins.gry, ValveTemplates.Triple);
        valve.Node.Get<SpawnManager>().Despawn();

        Assert.Same(valve, SpawnValve(TapSkins.gry, ValveTemplates.Triple));
        // One animator on each of the three taps; a second dressing would make it two.
        Assert.Equal([1, 1, 1], valve.Node.FindAllInChildren<Tap>().Select(tap => tap.Node.FindAllInChildren<TapAnimator>().Count));
    }

    [Fact]
    public void APotGivesBackItsLidsAndHandlesAndCanThenWearAnotherSkin()
    {
        var pot = SpawnPot(PotSkins.bna, Generated.Pots.s2t);
        Assert.Equal(pot.Mouths, pot.FittedLids.Select(lid => lid.FittedMouth));
        pot.SpawnManager.Despawn();
        // The two lids and two handles are back in the skin's pools.
        Assert.Equal(4, Skins.LoadSkinnedPotRepository(PotSkins.bna).Node.FindAllInChildren<SpawnPool>().Sum(pool => pool.IdleCount));

        Assert.Same(pot, SpawnPot(PotSkins.asa, Generated.Pots.s2t));
        // Keeps only sprites from skins and sorts them, so any leftover of the first skin would
        // show up and the order of nodes does not matter.
        var worn = pot.Node.FindAllInChildren<SpriteRenderer>().Select(view => view.Sprite?.Name ?? "");
        Assert.Equal(
            ["skins/pots/asa/handle", "skins/pots/asa/handle", "skins/pots/asa/lid-tiny", "skins/pots/asa/lid-tiny"],
            worn.Where(name => name.StartsWith("skins/", StringComparison.Ordinal)).Order());
    }
}
