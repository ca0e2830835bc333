using Brimful.ContentDetectors;
using Brimful.Pots;
using Brimful.Spawners;
using Brimful.Stoves;
using Brimful.Valves;

namespace Brimful.Phases;

/// <summary>
/// One pot's turn: the pot, the stove under it, the valve over it, the fill markers and everything poured. A builder hands it
/// its parts; when it returns to its pool it sends them back to theirs. The rest of the simulation follows its <see cref="State"/>.
/// </summary>
public class Phase : Component
{
    private readonly List<Tap> _taps = [];
    private int _randomSeed;
    private int _prePlayCounter;

    public event EventHandler<ChangeEventArgs<PhaseState>>? StateChanged;

    /// <summary>Shared by all phases of one template.</summary>
    public required string Id { get; init; }

    public SpawnManager SpawnManager { get; set; } = null!;

    /// <summary>What the taps poured, and whatever else was placed in the pot.</summary>
    public ContentManager PotContentManager { get; set; } = null!;

    /// <summary>The phase's other additions: spawners, hazards, labels.</summary>
    public ContentManager PhaseContentManager { get; set; } = null!;

    public BoxInputCollider InputCollider { get; set; } = null!;

    /// <summary>The template of one fill marker.</summary>
    public Template ContentDetector { get; set; } = null!;

    /// <summary>How much of a mouth one marker should cover.</summary>
    public FloatReference DetectorWidth { get; set; }

    /// <summary>From a marker's share of the mouth to the width that it watches.</summary>
    public FloatReference DetectorWidthScaleDown { get; set; }

    /// <summary>Mouth by mouth, left to right.</summary>
    public List<ContentDetector> ContentDetectors { get; } = [];

    /// <summary>In the order in which the taps ask them.</summary>
    public List<TapContentSpawner> TapContentSpawners { get; } = [];

    public Valve? Valve { get; private set; }

    public Pot? Pot { get; private set; }

    public Stove? Stove { get; private set; }

    public PhaseState State { get; private set; }

    public void SetValve(Valve valve) => Valve = valve;

    public void SetPot(Pot pot) => Pot = pot;

    public void SetStove(Stove stove) => Stove = stove;

    public void SetRandomSeed(int seed) => _randomSeed = seed;

    public void SetTapContentSpawners(IEnumerable<TapContentSpawner> spawners)
    {
        TapContentSpawners.AddRange(spawners);
        foreach (var spawner in TapContentSpawners)
            PhaseContentManager.RegisterContent(spawner.Node);
    }

    public void Build()
    {
        Rng.Reseed(_randomSeed);
        Enter(PhaseState.Built);
    }

    public void SetPreplay()
    {
        if (State != PhaseState.Built)
            throw new InvalidOperationException($"Preplay error: Phase = {Node.Name} / State = {State} / Counter = {_prePlayCounter}");

        _prePlayCounter++;
        Rng.Reseed(_randomSeed);
        ConnectTaps();
        foreach (var mouth in Pot?.Mouths ?? [])
            SpawnDetectors(mouth);
        Enter(PhaseState.Preplay);
    }

    public void SetPlay() => Advance(PhaseState.Preplay, PhaseState.Play);

    /// <summary>Ends the pouring.</summary>
    public void SetPostPlay() => Advance(PhaseState.Play, PhaseState.Postplay);

    public void EndPlay() => Enter(PhaseState.PlayOver);

    /// <summary>Sends every part back to its pool. Runs by itself once the phase is back in its own.</summary>
    public void Despawn()
    {
        Enter(PhaseState.Despawn);

        foreach (var tap in _taps)
            tap.ContentSpawned -= OnContentSpawned;
        _taps.Clear();

        foreach (var detector in ContentDetectors)
            detector.Node.DespawnOrDestroy();
        ContentDetectors.Clear();

        TapContentSpawners.Clear();
        PotContentManager.DespawnOrDestroyAll();
        PhaseContentManager.DespawnOrDestroyAll();

        Pot?.SpawnManager.Despawn();
        Pot = null;
        Stove?.SpawnManager.Despawn();
        Stove = null;
        Valve?.Node.LocalAngle = 0;
        Valve?.Node.DespawnOrDestroy();
        Valve = null;
    }

    protected override void OnCreate() => SpawnManager.PostDespawn += _ => Despawn();

    private void ConnectTaps()
    {
        Valve?.Node.FindAllInChildren(includeInactive: true, _taps);
        var source = new TapContentSource(TapContentSpawners);
        for (var i = 0; i < _taps.Count; i++)
        {
            // Staggered, so that several taps pour in turn rather than together.
            _taps[i].SetPhase((float)i / _taps.Count);
            _taps[i].SetContentSpawners(source);
            _taps[i].ContentSpawned += OnContentSpawned;
        }
    }

    private void SpawnDetectors(PotMouthComponents mouth)
    {
        var width = mouth.GetWidth();
        var count = Maths.RoundToInt(MathF.Max(width / DetectorWidth, 1));
        var segment = width / count;
        for (var i = 0; i < count; i++)
        {
            var detector = GlobalPoolManager.Instance[ContentDetector].Spawn<ContentDetector>();
            detector.Node.SetParent(mouth.Node.Parent, keepWorld: false);
            detector.Initialize(segment * DetectorWidthScaleDown);
            detector.Node.LocalPosition = mouth.Node.LocalPosition + new Vector2(segment * (i + 0.5f) - width / 2, 0);
            ContentDetectors.Add(detector);
        }
    }

    private void OnContentSpawned(object sender, (Node Content, int Counter) spawn) => PotContentManager.RegisterContent(spawn.Content);

    private void Advance(PhaseState from, PhaseState to)
    {
        if (State != from)
            throw new InvalidOperationException();
        Enter(to);
    }

    private void Enter(PhaseState state)
    {
        if (state == State)
            return;

        var previous = State;
        State = state;
        StateChanged?.Invoke(this, new(state, previous));
    }
}
