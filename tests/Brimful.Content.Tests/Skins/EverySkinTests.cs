/*
 * Checks that a change of skin changes only the looks: the physical parts of each outfit must
 * match those of the default outfit, and a pot played in it must reach a result. Outfits pairs the
 * skins of the three families, and Solids and Describe turn their templates into text that can be
 * compared. The played pot keeps the same phase, size and seed for each outfit, so only the skins
 * vary.
 */
using Brimful.Content.Phases;
using Brimful.Content.Skins;
using Brimful.Poppers;
using Brimful.Skins;
using Brimful.Tools.Playing;

namespace Brimful.Content.Tests.Skins;

public sealed class EverySkinTests
{
    /// <summary>There are most tap skins, so the other two families go round until every skin has been worn.</summary>
    public static IEnumerable<object[]> Outfits => TapSkins.All.Select((tap, i) =>
        new object[] { tap, PotSkins.All[i % PotSkins.All.Count], PopcornSkins.All[i % PopcornSkins.All.Count] });

    [Theory]
    [MemberData(nameof(Outfits))]
    public void ASkinPlaysAPotWithoutErrorAndWithThePhysicsOfTheDefault(string tapID, string potID, string popcornID)
    {
        using var trial = new PotTrial();
        // Equal lists mean equal solids piece by piece, and a failure shows the line that differs.
        Assert.Equal(Solids(TapSkins.gry, PotSkins.asa, PopcornSkins.s07), Solids(tapID, potID, popcornID));

        var plain = PotTrial.Describe(PhaseKinds.Plain.Definition, Generated.Pots.lin, new Vector2(3.55f, 3.2f), seed: 1);
        var result = trial.Play(plain with { ValveSkinID = tapID, PotSkinID = potID, PopcornSkinID = popcornID }, holdSeconds: 3.4f);

        Assert.NotNull(result);
        // Exactly one repository per family may be loaded, so a default skin loaded beside the
        // chosen one fails the test.
        Assert.Equal([tapID], trial.Field.Skins.GetLoadedSkinnedTapRepositories());
        Assert.Equal([potID], trial.Field.Skins.GetLoadedSkinnedPotRepositories());
        Assert.Equal([popcornID], trial.Field.Skins.GetLoadedSkinnedPopcornRepositories());
    }

    /// <summary>Everything about the skins' templates that the solver sees.</summary>
    private static List<string> Solids(string tapID, string potID, string popcornID)
    {
        var skins = SkinCatalog.Directory;
        var tap = Catalog.Load<Template>(skins.GetTapSkinDefinition(tapID)!.GetResourcePath())!;
        var pot = Catalog.Load<PotSkinAssetDirectory>(skins.GetPotSkinDefinition(potID)!.GetResourcePath())!;
        var popcorn = Catalog.Load<PopcornSkinAssetDirectory>(skins.GetPopcornSkinDefinition(popcornID)!.GetResourcePath())!;

        // The order is part of the comparison: a lid is compared with the lid of the same size.
        Template[] pieces = [tap, pot.TinyLid, pot.SmallLid, pot.MediumLid, pot.LargeLid, pot.PotHandle];
        // Popcorn descriptions are reduced to distinct ones, so skins may differ in how many
        // templates share the same physics, but not in the kinds of physics or the order in which
        // these first appear.
        return
        [
            .. pieces.Select(Describe),
            .. popcorn.PopcornTemplates.Select(entry => Describe(entry.Item)).Distinct(),
            .. popcorn.GiantPopcornTemplates.Select(entry => Describe(entry.Item)).Distinct(),
        ];
    }

    /// <summary>
    /// Triggers are left out because they push nothing, while inactive nodes are included because
    /// they may be switched on during play. A template without a Popcorn ends in an empty entry.
    /// </summary>
    private static string Describe(Template template)
    {
        var root = template.Prototype;
        var bodies = root.FindAllInChildren<Body>(includeInactive: true).Select(body => $"{body.Mass} {body.Drag} {body.AngularDrag}");
        var solids = root.FindAllInChildren<Collider>(includeInactive: true).Where(collider => !collider.IsTrigger)
            .Select(solid => $"{solid.GetType().Name} {solid.Node.Tag} {solid.Node.Layer} {solid.Bounds} {solid.Material}");
        var pop = root.Find<Popcorn>() is { } popcorn ? $"{popcorn.KernelDrag} {popcorn.FlakeDrag} {popcorn.PopForceRange}" : "";
        return string.Join("; ", bodies.Concat(solids).Append(pop));
    }
}
