using Brimful.Content.Skins;
using Brimful.Content.Valves;
using Brimful.Poppers;
using Brimful.Skins;

namespace Brimful.Content.Tests.Skins;

public sealed class EverySkinTests : SkinRig
{
    /// <summary>There are most tap skins, so the other two families go round until every skin has been worn.</summary>
    public static IEnumerable<object[]> Outfits => TapSkins.All.Select((tap, i) =>
        new object[] { tap, PotSkins.All[i % PotSkins.All.Count], PopcornSkinTable.Rows[i % PopcornSkinTable.Rows.Count].ID });

    [Theory]
    [MemberData(nameof(Outfits))]
    public void ASkinPlaysWithoutErrorAndWithThePhysicsOfTheDefault(string tapID, string potID, string popcornID)
    {
        Assert.Equal(Solids(TapSkins.gry, PotSkins.asa, PopcornSkins.s07), Solids(tapID, potID, popcornID));

        var pot = SpawnPot(potID);
        var valve = SpawnValve(tapID, ValveTemplates.Twin, popcornID);
        valve.Open();
        Runtime.Run(0.6f);
        valve.Close();
        var poured = Skins.LoadSkinnedPopcornRepository(popcornID).Node.FindAllInChildren<Popcorn>();
        poured.ForEach(kernel => kernel.Pop());
        Runtime.Run(1);

        Assert.InRange(poured.Count, 6, 10);
        Assert.All(poured, flake => Assert.True(pot.GetBounds().Contains(flake.Node.Position)));
    }

    /// <summary>Everything about the skins' templates that the solver sees.</summary>
    private List<string> Solids(string tapID, string potID, string popcornID)
    {
        var tap = Catalog.Load<Template>(SkinCatalog.Directory.GetTapSkinDefinition(tapID)!.GetResourcePath())!;
        var pot = Catalog.Load<PotSkinAssetDirectory>(SkinCatalog.Directory.GetPotSkinDefinition(potID)!.GetResourcePath())!;
        var popcorn = Skins.LoadSkinnedPopcornRepository(popcornID).AssetDirectory;

        Template[] pieces = [tap, pot.TinyLid, pot.SmallLid, pot.MediumLid, pot.LargeLid, pot.PotHandle];
        return
        [
            .. pieces.Select(Describe),
            .. popcorn.PopcornTemplates.Select(entry => Describe(entry.Item)).Distinct(),
            .. popcorn.GiantPopcornTemplates.Select(entry => Describe(entry.Item)).Distinct(),
        ];
    }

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
