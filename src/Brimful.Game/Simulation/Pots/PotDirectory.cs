namespace Brimful.Pots;

/// <summary>Finds a pot's template by its id.</summary>
public sealed class PotDirectory : Asset
{
    private readonly Dictionary<string, string> _paths = [];

    public required IReadOnlyList<string> PotIDs { get; init; }

    public static string GetPotResourcePath(string id) => "Pots/" + id;

    /// <summary>
    /// The pot of the template's prototype, whose node leads to the template; null for a listed id without one. An unlisted id throws.
    /// </summary>
    public Pot? Load(string id)
    {
        try
        {
            return Catalog.Load<Template>(_paths[id])?.Prototype.Get<Pot>();
        }
        catch (Exception error) when (error is KeyNotFoundException or ArgumentNullException && App.Current.IsDebugBuild)
        {
            Log.Error($"{error.Message} PotID = {(string.IsNullOrEmpty(id) ? "null" : id)}");
            throw;
        }
    }

    protected override void OnLoad()
    {
        _paths.Clear();
        foreach (var id in PotIDs)
            _paths.Add(id, GetPotResourcePath(id));
    }
}
