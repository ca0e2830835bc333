namespace Brimful.Valves;

/// <summary>Sounds for every item that the tap above it pours, at a pitch that follows the count and the tilt.</summary>
public sealed class TapContentSpawnAudioPlayer : Component
{
    private float _basePitch;
    private int _spawnCounter;

    public required AudioSource SpawnAudioSource { get; init; }

    /// <summary>The pitch added, over the number of items poured.</summary>
    public required Curve SpawnIndexPitchShift { get; init; }

    /// <summary>The pitch added when the tap is upside down.</summary>
    public float RotationPitchShift { get; init; }

    protected override void OnCreate() => _basePitch = SpawnAudioSource.Pitch;

    protected override void OnActivated() => _spawnCounter = 0;

    protected override void OnStart()
    {
        if (Node.Parent?.FindInParents<Tap>() is { } tap)
            tap.ContentSpawned += OnContentSpawned;
    }

    protected override void Tick() =>
        SpawnAudioSource.Pitch = _basePitch + RotationPitchShift * Tap.GetTilt(Node) + SpawnIndexPitchShift.Evaluate(_spawnCounter);

    private void OnContentSpawned(object sender, (Node Content, int Counter) pour)
    {
        _spawnCounter = pour.Counter;
        SpawnAudioSource.PlayOneShot(SpawnAudioSource.Clip);
    }
}
