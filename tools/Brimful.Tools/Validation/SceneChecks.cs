namespace Brimful.Tools.Validation;

/// <summary>Every scene and template can be built, and uses only tags of the generated table.</summary>
public static class SceneChecks
{
    public static IEnumerable<string> Run()
    {
        var catalog = Runtime.Current.Options.Catalog;
        var scenes = catalog.Scenes.Select(scene => new Template(scene.Name, scene.Build));
        var templates = catalog.ResourcePaths.Select(Catalog.Load<Template>).OfType<Template>();
        return scenes.Concat(templates).SelectMany(template => UnknownTags(template.Prototype));
    }

    private static IEnumerable<string> UnknownTags(Node node)
    {
        var below = node.Children.SelectMany(UnknownTags);
        return node.Tag is null || Tags.All.Contains(node.Tag) ? below : below.Prepend($"{node.Path} has the unknown tag \"{node.Tag}\"");
    }
}
