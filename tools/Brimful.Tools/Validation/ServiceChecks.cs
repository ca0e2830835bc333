/*
 * Yields one message per problem and nothing when the data is sound. The ads query filters lazily,
 * so its result must be enumerated while the runtime that holds the prototype is still alive.
 */
using Brimful.Common.Advertisements;
using Brimful.Content;

namespace Brimful.Tools.Validation;

/// <summary>The ad objects wait for their service, and the table of paths names things that exist.</summary>
public static class ServiceChecks
{
    public static IEnumerable<string> Ads() =>
        from initializer in PersistentObjects.Template.Prototype.FindAllInChildren<AdsInitializer>(includeInactive: true)
        where !AdsInitializer.ValidateActivations(initializer.Activations)
        select $"{initializer.Node.Path} lists an ad object that starts active";

    public static IEnumerable<string> Paths()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the binaries' folder to the solution's, against which the listed paths are
        // resolved. Parent is null above the top folder, which ends the climb.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Brimful.slnx")))
            root = root.Parent;

        return root is null
            ? ["the tools are not inside the project"]
            : PathDirectory.All.Distinct().Where(path => !Path.Exists(Path.Combine(root.FullName, path))).Select(path => $"{path} is gone");
    }
}
