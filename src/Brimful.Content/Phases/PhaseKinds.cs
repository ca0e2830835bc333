using Brimful.Content.Spawners;
using Brimful.Content.Valves;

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

    public static readonly PhaseKind Faulty = new("faulty", 0.5f) { Valves = [ValveTemplates.Faulty] };

    public static readonly PhaseKind FaultyTwin = new("faulty-twin", 0.6f) { Category = "faulty", Valves = [ValveTemplates.FaultyTwin] };

    public static readonly PhaseKind Burnt = new("burnt", 0.4f) { Pours = [SpawnerTemplates.Burnt] };

    public static readonly PhaseKind Giant = new("giant", 0.45f) { Pours = [SpawnerTemplates.Giant] };

    public static IReadOnlyList<PhaseKind> All { get; } =
    [
        Plain, Preheated, Twin, Triple, Wobbly, WobblyTwin, Faulty, FaultyTwin, Burnt, Giant,
    ];
}
