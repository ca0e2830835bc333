/*
 * Pours kernels into the kitchen's pot and checks when heat or a laser changes them, and what
 * pooling resets. Most tests pour first, then call Heat, which sets the stove's level and lets
 * time run, and finally compare popcorn states. Popping by low heat and the mix of burnt kernels
 * vary by chance, so those counts are checked as ranges.
 */
using Brimful.Content.Spawners;
using Brimful.Content.Valves;
using Brimful.Poppers;
using Brimful.Stoves;

namespace Brimful.Content.Tests.Popping;

public sealed class PoppingTests : IDisposable
{
    private readonly Kitchen _kitchen = new();

    public void Dispose() => _kitchen.Dispose();

    [Fact]
    public void HighHeatPopsAllButTheBurntAndThoseOutsideThePot()
    {
        _kitchen.Pour(_kitchen.Hang(ValveTemplates.Single, SpawnerTemplates.Burnt, SpawnerTemplates.Popcorn), 30);
        var sound = _kitchen.Poured.FindAll(popcorn => !popcorn.KernelBurnManager!.IsBurned);
        // One sound kernel is marked as outside the pot, so that the heat has something to spare.
        sound[0].SetOutPot(isExclusive: false);

        Heat(HeatLevel.High, 2.4f);

        // Guards the setup: of at least 30 kernels, some must be burnt and enough must be sound
        // for the next check to mean anything.
        Assert.InRange(sound.Count, 10, 29);
        Assert.Equal(sound[1..], _kitchen.Poured.FindAll(popcorn => popcorn.State == PopcornState.Flake));
    }

    [Fact]
    public void LowHeatPopsTheShareThatItsPowerNamesHoweverLongItBurns()
    {
        _kitchen.Pour(_kitchen.Hang(ValveTemplates.Single, SpawnerTemplates.Popcorn), 40);
        // A power of 0.3 should pop about 12 of the 40 kernels, and the range below allows six
        // either way.
        _kitchen.Stove.HeatControllers.Single(applier => applier.HeatLevel == HeatLevel.Low).Power = 0.3f;

        Heat(HeatLevel.Low, 4);
        var popped = _kitchen.Flakes;
        // Another spell at the same level must pop nothing more: the power sets a share, not a
        // rate.
        Heat(HeatLevel.Low, 4);

        Assert.InRange(popped, 6, 18);
        Assert.Equal(popped, _kitchen.Flakes);
    }

    [Fact]
    public void StovePooledWhileLitLightsAgain()
    {
        _kitchen.Pour(_kitchen.Hang(ValveTemplates.Single, SpawnerTemplates.Popcorn), 3);
        _kitchen.Stove.SetHeatLevel(HeatLevel.High);

        _kitchen.Stove.SpawnManager.Despawn();
        // The pool hands back the very stove that was lit, so the checks below do test a reused
        // one.
        Assert.Same(_kitchen.Stove, Kitchen.SpawnStove());
        Heat(HeatLevel.High, 3);

        Assert.Equal(3, _kitchen.Flakes);
        Assert.Contains(_kitchen.Stove.Node.FindAllInChildren<ParticleEmitter>(), flame => flame.Count > 0);
    }

    [Fact]
    public void SpilledFlakeComesBackFromItsPoolAsAKernelInThePot()
    {
        var popcorn = PourOne();
        popcorn.Pop();
        popcorn.SetOutPot(isExclusive: true);

        popcorn.Node.Get<SpawnManager>().Despawn();

        // Nothing has been spawned again yet, so the reset must happen on the way into the pool.
        Assert.Equal((PopcornState.Kernel, Layers.InPotLayer), (popcorn.State, popcorn.Flake.Node.Layer));
        Assert.Equal((true, false), (popcorn.Kernel.Node.IsActive, popcorn.Flake.Node.IsActive));
    }

    [Fact]
    public void LaserBurnHealsUnlessItIsFinished()
    {
        var popcorn = PourOne();
        var receiver = popcorn.Kernel.Node.Get<ILaserReceiver>();

        receiver.ReceiveLazerDose(0.6f);
        // The burn holds for the first half second and has healed completely two seconds later.
        _kitchen.Runtime.Run(0.5f);
        Assert.Equal(0.6f, popcorn.KernelBurnManager!.BurnProgress);
        _kitchen.Runtime.Run(2);
        Assert.Equal(0, popcorn.KernelBurnManager.BurnProgress);

        receiver.ReceiveLazerDose(0.6f);
        // Two doses with no time between them add up to 1.2, past a full burn, and the popcorn is
        // switched off.
        receiver.ReceiveLazerDose(0.6f);
        Assert.False(popcorn.Node.IsActive);
    }

    private Popcorn PourOne()
    {
        _kitchen.Pour(_kitchen.Hang(ValveTemplates.Single, SpawnerTemplates.Popcorn), 1);
        return _kitchen.Poured[0];
    }

    /// <summary>
    /// The level stays set afterwards, so a second call with the same level simply carries on
    /// heating.
    /// </summary>
    private void Heat(HeatLevel level, float seconds)
    {
        _kitchen.Stove.SetHeatLevel(level);
        _kitchen.Runtime.Run(seconds);
    }
}
