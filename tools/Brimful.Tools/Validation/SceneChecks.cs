/*
 * Builds the prototype of every scene and template and walks its whole node tree for broken rules.
 * Scenes also compares the catalog with the generated table in both directions, while Templates
 * gathers its templates from static fields and resource paths. Both pass each root to Inspect,
 * which asks Faults about every node. The catalog is the current runtime's, so a runtime must
 * exist first.
 */
using Brimful.Content;
using Brimful.Pots;

namespace Brimful.Tools.Validation;

/// <summary>Every scene and template can be built, agrees with the generated tables and keeps the framework's rules.</summary>
public static class SceneChecks
{
    private static Catalog Catalog => Runtime.Current.Options.Catalog;

    public static IEnumerable<string> Scenes()
    {
        var built = Catalog.Scenes.Select(scene => scene.Name).ToList();
        // The list is filled before the method returns, so all scenes are built on the call, not
        // during enumeration.
        return
        [
            .. Generated.Scenes.All.Except(built).Select(name => $"\"{name}\" is in the table of scenes but not in the catalog"),
            .. built.Except(Generated.Scenes.All).Select(name => $"\"{name}\" is in the catalog but not in the table of scenes"),
            .. Catalog.Scenes.SelectMany(scene => Inspect(new Template(scene.Name, scene.Build).Prototype)),
        ];
    }

    public static IEnumerable<string> Templates()
    {
        // GetFields without flags returns public fields only, so a template in a private field is
        // not found here.
        var declared =
            from field in typeof(GameCatalog).Assembly.GetTypes().SelectMany(type => type.GetFields())
            where field.IsStatic && field.FieldType == typeof(Template)
            select field.GetValue(null);
        var resources = Catalog.ResourcePaths.Select(Catalog.Load<Template>);
        // OfType drops nulls as well as casting, and Distinct keeps a template that is found by
        // both routes from being reported twice.
        return declared.Concat(resources).OfType<Template>().Distinct().SelectMany(template => Inspect(template.Prototype));
    }

    /// <summary>
    /// Reports a node before its children, and the path tells where in the tree the fault lies.
    /// </summary>
    private static IEnumerable<string> Inspect(Node node) =>
        Faults(node).Select(fault => $"{node.Path} {fault}").Concat(node.Children.SelectMany(Inspect));

    private static IEnumerable<string> Faults(Node node)
    {
        if (node.Tag is not null && !Tags.All.Contains(node.Tag))
            yield return $"has the unknown tag \"{node.Tag}\"";
        if (!Layers.AllLayers.Contains(node.Layer))
            yield return $"is on the unknown layer {node.Layer}";
        if (node.Find<ChildLoader>() is { } loader && !ChildLoader.Validate(loader.Loaders))
            yield return "has nothing to load";
        if (node.Find<Overlay<bool>>() is { } overlay && !overlay.ValidateDeactivationAction(overlay.DeactivationAction))
            yield return $"despawns but has no {nameof(SpawnManager)}";

        // A phase returns its content to the pools itself; a timer would return it a second time.
        if (node.Find<DespawnTimer>() is not null && node.Find<IPotLayer>() is not null)
            yield return "can be a pot's content but despawns itself";
    }
}
