using Brimful.Content;

namespace Brimful.Tools.Validation;

/// <summary>An overlay that is to return to a pool has the means to.</summary>
public static class OverlayChecks
{
    public static IEnumerable<string> Run() =>
        from field in typeof(GameCatalog).Assembly.GetTypes().SelectMany(type => type.GetFields())
        where field.IsStatic && field.FieldType == typeof(Template)
        from overlay in ((Template)field.GetValue(null)!).Prototype.FindAllInChildren<Overlay<bool>>(includeInactive: true)
        where !overlay.ValidateDeactivationAction(overlay.DeactivationAction)
        select $"{overlay.Node.Path} despawns but has no {nameof(SpawnManager)}";
}
