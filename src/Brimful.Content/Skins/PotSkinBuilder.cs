/*
 * Makes a light record for lists from a pot row, through Define, and the lids and handle, through
 * Build. Each of the four lid widths has its own drawing, and Lid adds the row's moving parts, if
 * it has any, to each width alike.
 */
using Brimful.Content.Lids;
using Brimful.Lids;
using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>Turns a row of the pot table into its record and its templates. Only the drawings differ from skin to skin.</summary>
public static class PotSkinBuilder
{
    /// <summary>
    /// asa has no unlock method because it is the default pot in SkinCatalog.Defaults.
    /// </summary>
    public static PotSkinDefinition Define(PotSkinRow row) => new()
    {
        ID = row.ID,
        Name = row.Name,
        Icon = Drawing(row, "icon"),
        Rarity = row.Rarity,
        UnlockMethod = row.ID == PotSkins.asa ? SkinUnlockMethod.None : SkinUnlockMethod.Reward,
    };

    public static PotSkinAssetDirectory Build(PotSkinRow row) => new()
    {
        TinyLid = Lid(row, LidWidth.Tiny, "lid-tiny"),
        SmallLid = Lid(row, LidWidth.Small, "lid-small"),
        MediumLid = Lid(row, LidWidth.Medium, "lid-medium"),
        LargeLid = Lid(row, LidWidth.Large, "lid-large"),
        PotHandle = LidTemplates.Handle($"{row.ID}Handle", Drawing(row, "handle")),
    };

    private static Template Lid(PotSkinRow row, LidWidth width, string drawing)
    {
        var lid = LidTemplates.Lid($"{row.ID}{width}Lid", width, Drawing(row, drawing));
        // The decoration goes on a variant that keeps the lid's name. A row without one uses the
        // plain lid as it is.
        return row.DecorateLid is null ? lid : lid.Variant(lid.Name, row.DecorateLid);
    }

    private static Sprite Drawing(PotSkinRow row, string name) => Art.Get($"skins/pots/{row.ID}/{name}");
}
