/*
 * Maps sprite names through a dictionary built from the entries on load; a name without an entry,
 * or null, comes back unchanged.
 */
namespace Brimful.Faces;

public sealed record ExpressionAssetOverride(string Original, string Override);

/// <summary>Renames face sprites for a skin that restyles the face.</summary>
public sealed class ExpressionAssetOverrides : Asset
{
    private Dictionary<string, string> _overrides = [];

    public IReadOnlyList<ExpressionAssetOverride> Entries { get; init; } = [];

    public string? PassThroughOverrides(string? asset) => asset is null ? null : _overrides.GetValueOrDefault(asset, asset);

    /// <summary>
    /// Two entries with the same original make this throw.
    /// </summary>
    protected override void OnLoad() => _overrides = Entries.ToDictionary(entry => entry.Original, entry => entry.Override);
}
