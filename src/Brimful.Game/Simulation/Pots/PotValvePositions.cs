using Brimful.Pots;

namespace Brimful.Phases;

/// <summary>Where the valve hangs in one pot, in the space of one of its sections, and how wide it may roam at scale 1.</summary>
public sealed record PotValvePlacement(string PotID, PotSection Section, Vector2 LocalPosition, float Width)
{
    public (Vector2 Position, float Width) GetValvePlacementInPot(Pot pot)
    {
        var section = pot.GetSection(Section).Node;
        return (section.Position + LocalPosition * section.Scale, Width * pot.Node.LocalScale.X);
    }
}

/// <summary>The valve placements of all pots.</summary>
public sealed class PotValvePositions : Asset
{
    private Dictionary<string, PotValvePlacement> _byPot = [];

    public required IReadOnlyList<PotValvePlacement> PotValvePos { get; init; }

    public void GetValvePlacementInPot(Pot pot, out Vector2 position, out float width) =>
        (position, width) = _byPot[pot.ID].GetValvePlacementInPot(pot);

    protected override void OnLoad() => _byPot = PotValvePos.ToDictionary(placement => placement.PotID);
}
