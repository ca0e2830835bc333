using Brimful.Content.Barnacles;
using Brimful.Content.Bombs;
using Brimful.Content.Coins;
using Brimful.Content.Counters;
using Brimful.Content.Hamsters;
using Brimful.Content.Lasers;
using Brimful.Content.Pots;
using Brimful.Content.Spawners;
using Brimful.Content.Stoves;
using Brimful.Content.Trampolines;
using Brimful.Content.Valves;
using Brimful.Content.Webs;
using Id = Brimful.Generated.Pots;

namespace Brimful.Content.Phases;

/// <summary>Every kind of phase that levels and arcade bands draw from.</summary>
public static class PhaseKinds
{
    public static readonly PhaseKind Plain = new("plain", 0) { MinSpawnInterval = 0 };

    public static readonly PhaseKind Preheated = new("preheated", 0.25f) { Phase = PhaseTemplates.Preheated };

    public static readonly PhaseKind Twin = new("twin", 0.2f) { Category = "taps", Valves = [ValveTemplates.Twin, ValveTemplates.Splayed] };

    public static readonly PhaseKind Triple = new("triple", 0.35f) { Category = "taps", Valves = [ValveTemplates.Triple] };

    public static readonly PhaseKind Wobbly = new("wobbly", 0.3f) { Valves = [ValveTemplates.Wobbly] };

    public static readonly PhaseKind WobblyTwin = new("wobbly-twin", 0.45f) { Category = "wobbly", Valves = [ValveTemplates.WobblyTwin] };

    // In the drainpipe a chancy pour leaves too narrow a window to pass, or none that is perfect, and so does the waist below the
    // tulip's lip at its greatest size.
    public static readonly PhaseKind Faulty = new("faulty", 0.5f)
    {
        Valves = [ValveTemplates.Faulty],
        Pots = [.. PotCatalog.Neckless.Except([Id.ok2, Id.ku2])],
        AreaRange = ShortPour,
    };

    public static readonly PhaseKind FaultyTwin = Faulty with
    {
        ID = "faulty-twin",
        Difficulty = 0.6f,
        Category = "faulty",
        Valves = [ValveTemplates.FaultyTwin],
    };

    public static readonly PhaseKind Burnt = new("burnt", 0.4f)
    {
        Pours = [SpawnerTemplates.Burnt],
        Pots = [.. PotCatalog.Neckless.Except([Id.ok2])],
        AreaRange = ShortPour,
    };

    // Under the castle's battlements at its least size giants leave the Perfect so narrow that a sweep of the holds can miss it.
    // Each giant takes the room of several flakes, so a low pot, as the mushroom at its least, could be passed with half a pour.
    public static readonly PhaseKind Giant = new("giant", 0.45f)
    {
        Pours = [SpawnerTemplates.Giant],
        Pots = [.. PotDesigns.All.Select(design => design.ID).Where(id => id != Id.m3y)],
        HeightRange = PotCatalog.HeightRange with { X = 3.6f },
    };

    public static readonly PhaseKind Lucky = new("lucky", 0.15f) { MinSpawnInterval = 3, Pours = [CoinTemplates.Spawner] };

    public static readonly PhaseKind Counter = new("counter", 0.4f) { Phase = CounterTemplates.Phase };

    // The gun needs room to travel and a floor that it can reach, and a large pot would take too long to thin out. Under the
    // beehive's dome, and across the stockpot's wide floor, at their least size, a short burn can already pass.
    public static readonly PhaseKind Laser = new("laser", 0.5f)
    {
        Phase = LaserTemplates.Phase,
        Valves = [LaserTemplates.Single],
        Pots = [.. PotCatalog.WithTapRoom(2.4f).Except([Id.a0p, Id.pi4, Id.ok2, Id.m3y, Id.orl, Id.lin])],
        AreaRange = new(10, 15),
    };

    // Two beams that take turns thin the twin necks unevenly, and the fullest flask passes for less than half a second. In a larger
    // pot the unevenness adds up until the heart, at its greatest size, keeps no Perfect.
    public static readonly PhaseKind LaserTwin = Laser with
    {
        ID = "laser-twin",
        Difficulty = 0.65f,
        Category = "laser",
        Valves = [LaserTemplates.Alternating],
        Pots = [.. Laser.Pots.Except([Id.s2t])],
        AreaRange = new(10, 13),
    };

    public static readonly PhaseKind Defective = new("defective", 0.55f)
    {
        Phase = DefectiveStoveTemplates.OneDeadPhase,
        Stove = DefectiveStoveTemplates.Stove,
        AreaRange = new(9, 17),
    };

    // Twice the kernels must stay well under the most that a pot takes.
    public static readonly PhaseKind Wrecked = new("wrecked", 0.7f)
    {
        Category = "defective",
        Phase = DefectiveStoveTemplates.TwoDeadPhase,
        Stove = DefectiveStoveTemplates.Stove,
        AreaRange = new(9, 13),
    };

    // Each meal is a flake less, and the castle's battlements leave too little room for that in its smallest size.
    public static readonly PhaseKind Barnacles = new("barnacles", 0.3f)
    {
        Contents = [BarnacleTemplates.Spawner],
        Pots = [.. Forgiving.Except([Id.m3y])],
    };

    // In a small pot, kernels that pop in mid-air would reach the markers, as they do under the tagine's low dome. Bounced
    // kernels can lodge half a pour on the wedding cake's upper tiers at its least size.
    public static readonly PhaseKind Trampoline = new("trampoline", 0.35f)
    {
        Contents = [TrampolineTemplates.Spawner],
        Pots = [.. WideFloored.Except([Id.i3y, Id.izs])],
        AreaRange = new(13, 21),
    };

    // What the hamster eats leaves no Perfect under the castle's battlements at its least size.
    public static readonly PhaseKind Hamster = new("hamster", 0.5f)
    {
        Phase = HamsterTemplates.Phase,
        Contents = [HamsterTemplates.Spawner],
        Pots = [.. WideFloored.Except([Id.m3y])],
        AreaRange = new(11, 20),
    };

    // In a small pot the pouring would be over before the fuse is. In the gourd at its greatest size, half a pour with a blast in
    // it can still give a Perfect.
    public static readonly PhaseKind Bomb = new("bomb", 0.55f)
    {
        Pours = [BombTemplates.Spawner],
        Pots = [.. Forgiving.Except([Id.lop])],
        AreaRange = new(14, 21),
    };

    // Kernels need a long fall to be seen hanging.
    public static readonly PhaseKind Web = new("web", 0.45f) { Phase = WebTemplates.Phase, HeightRange = new(4.2f, 5.6f) };

    public static IReadOnlyList<PhaseKind> All { get; } =
    [
        Plain, Preheated, Twin, Triple, Wobbly, WobblyTwin, Faulty, FaultyTwin, Burnt, Giant,
        Lucky, Counter, Laser, LaserTwin, Defective, Wrecked,
        Barnacles, Trampoline, Hamster, Bomb, Web,
    ];

    /// <summary>Chance adds up over a long pour, until no one hold suits most of them.</summary>
    private static Vector2 ShortPour => new(9, 14);

    /// <summary>The rocket passes for too few kernels to leave any to chance.</summary>
    private static string[] Forgiving => [.. PotDesigns.All.Select(design => design.ID).Where(id => id != Id.gym)];

    /// <summary>The pots with room on the floor for more than kernels.</summary>
    private static string[] WideFloored =>
        [Id.lin, Id.wyr, Id.ukv, Id.eep, Id.s4v, Id.y3m, Id.orl, Id.i3y, Id.lk6, Id.izs, Id.gh4, Id.sm3, Id.m3y];
}
