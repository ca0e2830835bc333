using Brimful.Pots;

namespace Brimful.Valves;

/// <summary>A spout. While open it pours one item whenever its clock, which runs on real time, runs out.</summary>
public sealed class Tap : Valve
{
    private TapContentSource? _contentSource;
    private float _remainingPause;
    private float _phase;

    public event EventHandler<(Node Content, int Counter)>? ContentSpawned;

    /// <summary>Follows <see cref="ContentSpawned"/> for an item with one of the <see cref="PlopTags"/>.</summary>
    public event EventHandler<(Node Content, int Counter)>? Plopped;

    /// <summary>Items per second.</summary>
    public FloatReference SpawnRate { get; set; }

    /// <summary>The impulse out of the spout: X when it points down, Y when it points up.</summary>
    public Vector2 EjectionImpulse { get; init; }

    public float SpawnPositionVariance { get; init; }

    public float SpawnRotationVariance { get; init; }

    /// <summary>The extra seconds before the item after a plop.</summary>
    public float PlopPause { get; init; }

    public string[] PlopTags { get; init; } = [];

    /// <summary>How far a node is turned from upright: 0 as built, 1 upside down.</summary>
    public static float GetTilt(Node node) => (1 - node.Right.X) / 2;

    public static IReadOnlyList<string> GetTags() => Tags.All;

    /// <summary>Delays the first item by that share of an interval, which staggers the taps of a group.</summary>
    public void SetPhase(float phase) => _phase = phase;

    public void SetContentSpawners(TapContentSource contentSource) => _contentSource = contentSource;

    protected override void CustomOpenHook() => _remainingPause = _phase / SpawnRate.Value;

    protected override void CustomCloseHook()
    {
    }

    protected override void Tick()
    {
        if (!IsOpen)
            return;

        _remainingPause -= Time.UnscaledDelta;
        if (_remainingPause > 0)
            return;

        // What is left over is kept, so after a long frame the tap catches up at one item a frame.
        _remainingPause += 1 / SpawnRate.Value;
        if (_contentSource is null)
            return;

        _contentSource.GetContent(out var content, out var counter);
        if (content is not null)
            Pour(content, counter);
    }

    protected override void OnDeactivated()
    {
        Close();
        _contentSource = null;
    }

    private void Pour(Node content, int counter)
    {
        var position = Node.Position + new Vector2(Rng.Float(-SpawnPositionVariance, SpawnPositionVariance), 0);
        content.SetPose(position, Node.Angle + Rng.Float(-SpawnRotationVariance, SpawnRotationVariance));
        if (content.Find<Body>() is { } body)
        {
            body.Rest();
            body.AddImpulse(-Maths.Lerp(EjectionImpulse.X, EjectionImpulse.Y, GetTilt(Node)) * Node.Up);
        }

        if (Node.Layer == Layers.OutPotExclusiveLayer)
            content.Find<IPotLayer>()?.SetInPot(false);
        else if (Node.Layer == Layers.InPotExclusiveLayer)
            content.Find<IPotLayer>()?.SetOutPot(false);

        ContentSpawned?.Invoke(this, (content, counter));
        if (Array.IndexOf(PlopTags, content.Tag) >= 0)
        {
            Plopped?.Invoke(this, (content, counter));
            _remainingPause += PlopPause;
        }
    }
}
