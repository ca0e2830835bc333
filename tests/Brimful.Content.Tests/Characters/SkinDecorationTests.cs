/*
 * Checks when the decoration that belongs to a popcorn skin is built, kept or replaced. One test
 * restarts the scene and compares the holder's child with the one before. The others start from
 * BeginSwap, which stops halfway through a smooth change of skin, and then let the swap finish or
 * interrupt it. They read the active skin together with the mixer's snapshot, because a swap that
 * ends without restoring the snapshot would leave the music off.
 */
using Brimful.Content.Audio;
using Brimful.Content.Skins;
using Brimful.Skins;
using Brimful.Skins.Decorations;

namespace Brimful.Content.Tests.Characters;

public sealed class SkinDecorationTests : FlakeRig
{
    [Fact]
    public void ARestartRebuildsTheDecorationOnlyForAnotherSkin()
    {
        SkinCatalog.Active.Popcorn = PopcornSkins.pir;
        var holder = Node.Create("Scene").AddSkinDecoration().Node;
        Runtime.Frame();
        var first = holder.Children[0];

        Shared.Restartables.RestartAll();
        Runtime.Frame();
        // The very same node must still be there, which shows that a restart with an unchanged
        // skin builds nothing.
        Assert.Same(first, Assert.Single(holder.Children));

        SkinCatalog.Active.Popcorn = PopcornSkins.unc;
        Shared.Restartables.RestartAll();
        Runtime.Frame();
        Assert.Same(SkinDecorations.Daydream, Assert.Single(holder.Children).Template);
    }

    [Fact]
    public void ASmoothSwapKeepsTheOldDecorationUntilTheMusicHasFaded()
    {
        var swapper = BeginSwap(Skin(PopcornSkins.unc));
        // Halfway through the fade the old skin is still the active one, while the mixer has
        // already been told to silence the music.
        Assert.Equal((PopcornSkins.pir, Mix.MusicOff), (swapper.ActiveSkinID, AudioMixer.Current.Snapshot));

        Runtime.Run(2.1f);
        Assert.Equal((PopcornSkins.unc, Mix.On), (swapper.ActiveSkinID, AudioMixer.Current.Snapshot));
        Assert.Same(SkinDecorations.Daydream, Assert.Single(swapper.Node.Children).Template);
    }

    /// <summary>
    /// The rows cover an immediate change to a third skin, a smooth return to the old one, and
    /// clearing the decoration altogether.
    /// </summary>
    [Theory]
    [InlineData(PopcornSkins.usa, false)]
    [InlineData(PopcornSkins.pir, true)]
    [InlineData("", false)]
    public void ANewerChoiceStopsTheSwapAndBringsTheMusicBack(string skinID, bool isSmooth)
    {
        var swapper = BeginSwap(Skin(PopcornSkins.unc));
        if (skinID == "")
            swapper.Clear();
        else
            swapper.SetSkin(Skin(skinID), isSmooth);
        // Four seconds is more than the abandoned swap would have needed, so it would show up if
        // it still went through.
        Runtime.Run(4);

        Assert.Equal((skinID, Mix.On), (swapper.ActiveSkinID, AudioMixer.Current.Snapshot));
        Assert.Equal(skinID == "" ? 0 : 1, swapper.Node.Children.Count);
    }

    [Fact]
    public void ASwapToASkinWithoutADecorationLeavesNoneAndBringsTheMusicBack()
    {
        var bare = Skin(PopcornSkins.s07) with { ID = "bare" };
        var assets = new PopcornSkinAssetDirectory { PopcornTemplates = [], GiantPopcornTemplates = [] };
        // The copied skin's assets are registered before the swap asks for them; the directory
        // sets no decoration.
        Runtime.Options.Catalog.Add(bare.GetResourcePath(), () => assets);
        var swapper = BeginSwap(bare);
        Runtime.Run(2.1f);

        Assert.Equal(("bare", Mix.On), (swapper.ActiveSkinID, AudioMixer.Current.Snapshot));
        Assert.Empty(swapper.Node.Children);
    }

    private DynamicSkinSceneCustomizerInstantiator BeginSwap(PopcornSkinDefinition next)
    {
        var swapper = Node.Create("Scene").AddSwappableSkinDecoration();
        // There is nothing to fade out yet, so this first skin has to be active at once, although
        // a smooth transition is asked for. The second call then has something to replace.
        swapper.SetSkin(Skin(PopcornSkins.pir), smoothTransition: true);
        swapper.SetSkin(next, smoothTransition: true);

        // Halfway through the fade-out.
        Runtime.Run(swapper.TransitionOffDuration / 2);
        return swapper;
    }
}
