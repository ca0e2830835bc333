/*
 * Takes lids and handles from the pools of the given manager and attaches them to a pot that
 * already exists. Each mouth's width is turned into a size category, which selects one of the
 * skin's four lid templates.
 */
using Brimful.Lids;
using Brimful.Pots;

namespace Brimful.Skins;

/// <summary>Dresses a pot: a lid of the right size on each mouth, and a handle on each side.</summary>
public sealed class PotSkinApplier : Asset
{
    public required LidWidthDirectory LidWidthDirectory { get; init; }

    public void ApplySkinToExistingPot(Pot pot, PotSkinAssetDirectory assetDirectory, PoolManager poolManager)
    {
        foreach (var mouth in pot.Mouths)
        {
            var template = LidOf(assetDirectory, LidWidthDirectory.GetSizeCategory(mouth.GetWidth()));
            pot.AddLid(poolManager[template].Spawn<Lid>(), mouth);
        }

        // Both sides share one template, so a pot takes two instances from the same pool.
        var handles = poolManager[assetDirectory.PotHandle];
        pot.AddHandle(handles.Spawn().Node, PotHandleSide.Right);
        pot.AddHandle(handles.Spawn().Node, PotHandleSide.Left);
    }

    /// <summary>
    /// A category without a lid throws, so a new LidWidth value needs a case here.
    /// </summary>
    private static Template LidOf(PotSkinAssetDirectory skin, LidWidth width) => width switch
    {
        LidWidth.Tiny => skin.TinyLid,
        LidWidth.Small => skin.SmallLid,
        LidWidth.Medium => skin.MediumLid,
        LidWidth.Large => skin.LargeLid,
        _ => throw new ArgumentOutOfRangeException(nameof(width), width, null),
    };
}
