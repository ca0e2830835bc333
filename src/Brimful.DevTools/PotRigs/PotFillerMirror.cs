/*
 * Keeps a second pot in step with the one that PotFiller fills. On FillStarted the old copy is
 * destroyed, a pot of the same id and size is built with lids tuned by width, and each spawned
 * popcorn gets a partner in _mirrors. PhysicsTick then compares the partners and copies only where
 * their states differ, so between pops both pots follow their own physics.
 */
using Brimful.Lids;
using Brimful.Poppers;
using Brimful.Pots;

namespace Brimful.DevTools.PotRigs;

/// <summary>What the mirror changes on lids of one width.</summary>
public sealed record LidTuning
{
    public PhysicsMaterial? Material2D { get; set; }

    /// <summary>0 keeps the lid's own.</summary>
    public float Mass { get; set; }

    public float LinearDrag { get; set; } = 0.3f;
}

/// <summary>Repeats each fill and each pop in a second pot with other lids, so that the two can be compared side by side.</summary>
public sealed class PotFillerMirror : Component
{
    private readonly Dictionary<Popcorn, Popcorn> _mirrors = [];
    private Pot? _pot;

    public required PotFiller PotFiller { get; init; }

    public required PotDirectory PotDirectory { get; init; }

    public required LidWidthDirectory LidWidthDirectory { get; init; }

    public Dictionary<LidWidth, LidTuning> Lids { get; } = Enum.GetValues<LidWidth>().ToDictionary(width => width, _ => new LidTuning());

    protected override void OnCreate() => PotFiller.FillStarted += OnFillStarted;

    protected override void OnDisposed() => PotFiller.FillStarted -= OnFillStarted;

    protected override void PhysicsTick()
    {
        foreach (var (item, mirror) in _mirrors)
        {
            if (item.State != mirror.State)
                Copy(item, mirror);
        }
    }

    private static void Copy(Popcorn item, Popcorn mirror)
    {
        mirror.SetState(item.State);
        // Local to the parent: the filler's popcorn hangs under its node and the mirrors under
        // this one, so the copy lands at the same offset in the other pot.
        mirror.Node.LocalPosition = item.Node.LocalPosition;
        mirror.Node.Angle = item.Node.Angle;
    }

    private void OnFillStarted(object sender)
    {
        _pot?.DestroyWithLids();
        foreach (var mirror in _mirrors.Values)
            mirror.Node.DestroyNow();

        _mirrors.Clear();
        _pot = PotFiller.Pot is { } pot ? CopyPot(pot) : null;
        foreach (var item in PotFiller.Spawns.Select(spawn => spawn.Get<Popcorn>()))
            Copy(item, _mirrors[item] = Node.AddChild(PotFiller.SpawnTemplate).Get<Popcorn>());
    }

    private Pot CopyPot(Pot model)
    {
        var pot = PotDirectory.Instantiate(model.ID, Node);
        pot.SetSize(model.GetBounds().Size);
        // Without a skin there are no new lids to tune, and the pot is returned with its size
        // alone.
        if (!PotFiller.TryDress(pot))
            return pot;

        foreach (var lid in pot.FittedLids)
        {
            // The lookup throws for a width without an entry, so Lids must keep one for every
            // LidWidth, as its initializer sets up.
            var tuning = Lids[LidWidthDirectory.GetSizeCategory(lid.FittedMouth!.GetWidth())];
            lid.Collider.Material = tuning.Material2D ?? lid.Collider.Material;
            lid.Body.Mass = tuning.Mass > 0 ? tuning.Mass : lid.Body.Mass;
            lid.Body.Drag = tuning.LinearDrag;
        }

        pot.RefitLids();
        return pot;
    }
}
