/*
 * Each tick asks its trigger collider what it touches, and puts content that has come far enough
 * in on the side that ToLayer names. OnCreate finds the mouth on the parent node and the pot by
 * its tag further up, so both must exist by then. While a locked lid closes the mouth, nothing is
 * switched.
 */
namespace Brimful.Pots;

public enum PotMouthLayer
{
    InPot,
    OutPot,
}

/// <summary>A trigger under a mouth's node that moves whatever passes through it to one side of the pot.</summary>
public sealed class PotMouthLayerSwitcher : Component
{
    private readonly Collider[] _contacts = new Collider[300];
    private EdgeCollider _mouth = null!;
    private Pot _pot = null!;

    public PotMouthLayer ToLayer { get; init; }

    public Collider Collider { get; private set; } = null!;

    protected override void OnCreate()
    {
        Collider = Node.Get<Collider>();
        _mouth = Node.Parent!.Get<EdgeCollider>();
        _pot = Node.FindTaggedParent(Tags.Pot)!.Get<Pot>();
    }

    protected override void Tick()
    {
        if (_pot.IsClosedByLockedLid(_mouth))
            return;

        var bounds = Collider.Bounds;
        foreach (var other in _contacts.AsSpan(0, Collider.GetTouching(_contacts)))
        {
            // Touching is not enough: the item's own position must lie within the trigger's
            // bounds, and its body must lead to an IPotLayer.
            if (bounds.Contains(other.Node.Position) && other.Body?.Node.Find<IPotLayer>() is { } content)
                Switch(content);
        }
    }

    private void Switch(IPotLayer content)
    {
        switch (ToLayer)
        {
            case PotMouthLayer.InPot: content.SetInPot(false); break;
            case PotMouthLayer.OutPot: content.SetOutPot(false); break;
            default: throw new ArgumentOutOfRangeException(nameof(ToLayer));
        }
    }
}
