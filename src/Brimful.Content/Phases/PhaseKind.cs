using Brimful.Content.Pots;
using Brimful.Content.Spawners;
using Brimful.Content.Stoves;
using Brimful.Content.Valves;
using Brimful.Phases;
using Brimful.Phases.Specializations;
using Brimful.Valves;

namespace Brimful.Content.Phases;

/// <summary>One row of the table of phase kinds. What it leaves unsaid is as in a plain phase.</summary>
/// <param name="ID">Names the kind in analytics and on the tools' command lines.</param>
/// <param name="Difficulty">From 0 to 1; generation prefers kinds near the difficulty that the score calls for.</param>
public sealed record PhaseKind(string ID, float Difficulty)
{
    public string Category { get => field ?? ID; init; }

    /// <summary>Announces the kind on the level cover; assets/art/unlocks/ID.svg unless set.</summary>
    public Sprite? Icon { get => field ?? Art.Find($"unlocks/{ID}"); init; }

    public int MinSpawnInterval { get; init; } = 1;

    public Template Phase { get; init; } = PhaseTemplates.Plain;

    public Template Stove { get; init; } = StoveTemplates.Gas;

    /// <summary>From the gentlest to the hardest; the harder ones grow likelier with the difficulty.</summary>
    public Template[] Valves { get; init; } = [ValveTemplates.Single];

    /// <summary>Spawners that are asked before the plain popcorn.</summary>
    public Template[] Pours { get; init; } = [];

    public Template[] Contents { get; init; } = [];

    /// <summary>Narrows the pots further than the room that its valves need.</summary>
    public IReadOnlyList<string>? Pots { get; init; }

    public Vector2 WidthRange { get; init; } = PotCatalog.WidthRange;

    public Vector2 HeightRange { get; init; } = PotCatalog.HeightRange;

    public Vector2 AreaRange { get; init; } = PotCatalog.AreaRange;

    /// <summary>Whether the pot starts with a bare floor, on which coins can be left.</summary>
    public bool HasRoomForCoins => Contents.Length == 0 && Phase.Prototype.Find<LaserPhase>() is null;

    public PhaseDefinition Definition => Asset.Once(Define, ID);

    private PhaseDefinition Define()
    {
        var roomy = PotCatalog.WithTapRoom(Valves.Length > 0 ? 2 * Valves.Max(valve => valve.Prototype.Get<Valve>().Radius) : 0);
        return new PhaseDefinition
        {
            ID = ID,
            Category = Category,
            MinSpawnInterval = MinSpawnInterval,
            Phase = Phase,
            Stove = Stove,
            ValveSets = [.. Valves.Select((valve, rank) => new ValveSet(Chance(rank), [new(valve)]))],
            TapContentSpawnerSequence = [.. Pours, SpawnerTemplates.Popcorn],
            PhaseContents = Contents,
            PotWidthRange = WidthRange,
            PotHeightRange = HeightRange,
            PotAreaRange = AreaRange,
            MinBottleneckSize = PotCatalog.MinBottleneck,
            Pots = [.. roomy.Intersect(Pots ?? roomy)],
        };
    }

    private static Curve Chance(int rank) => rank == 0 ? Curve.Linear((0, 1), (1, 0.5f)) : Curve.Linear((0.1f, 0), (1, 1));
}
