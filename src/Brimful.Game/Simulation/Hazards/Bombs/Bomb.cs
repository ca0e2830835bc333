using Brimful.Poppers;

namespace Brimful.Bombs;

public enum BombState
{
    Idle = 0,
    FuseLit = 1,
    Detonated = 2,
}

/// <summary>When its fuse has burnt down, it burns, pops or flings what lies on its own layer, and shakes the camera.</summary>
public sealed class Bomb : Component
{
    private const float WallRayLength = 10;

    private readonly Collider[] _colliders = new Collider[100];
    private readonly RayHit[] _wall = new RayHit[1];

    public event EventHandler<BombState>? StateChanged;

    /// <summary>In game time.</summary>
    public float FuseDuration { get; init; }

    public bool IgniteOnAwake { get; init; }

    /// <summary>Stands for the distance to a wall on a side that has none. The blast reaches twice as far as the further wall.</summary>
    public float ExplosionRadius { get; init; }

    /// <summary>The push lasts one physics step; its x points away from the bomb.</summary>
    public Vector2 MinForce { get; init; }

    public Vector2 MaxForce { get; init; }

    /// <summary>Each explosion picks one.</summary>
    public required IReadOnlyList<WeightedFloat> PopProbabilities { get; init; }

    /// <summary>Each explosion picks one range, and a value in it.</summary>
    public required IReadOnlyList<WeightedVector2> BurnProbabilities { get; init; }

    /// <summary>The tags of colliders, not of their bodies.</summary>
    public required string[] AffectedTags { get; init; }

    public BombState State { get; private set; }

    public float RemainingFuseDuration { get; private set; }

    public static IReadOnlyList<string> GetTags() => Tags.All;

    public void IgniteFuse()
    {
        RemainingFuseDuration = FuseDuration;
        SetState(BombState.FuseLit);
    }

    public void Detonate()
    {
        if (State == BombState.FuseLit)
            SetState(BombState.Detonated);
    }

    public void SetState(BombState state)
    {
        if (state == State)
            return;

        State = state;
        if (state == BombState.Detonated)
            Explode();
        StateChanged?.Invoke(this, state);
    }

    protected override void OnActivated()
    {
        if (IgniteOnAwake)
            IgniteFuse();
        else
            SetState(BombState.Idle);
    }

    protected override void OnDeactivated() => SetState(BombState.Idle);

    protected override void PhysicsTick()
    {
        if (State != BombState.FuseLit)
            return;

        RemainingFuseDuration -= Time.Step;
        if (RemainingFuseDuration <= 0)
            Detonate();
    }

    private void Explode()
    {
        var reach = MathF.Max(DistanceToWall(Vector2.UnitX), DistanceToWall(-Vector2.UnitX));
        var count = PhysicsQuery.Circle(Node.Position, 2 * reach, LayerMask.Of(Node.Layer), _colliders);
        var burnRange = WeightedRandomizer.PickOne(BurnProbabilities).Item;
        var burn = Rng.Float(burnRange.X, burnRange.Y);
        var pop = WeightedRandomizer.PickOne(PopProbabilities).Item;
        foreach (var collider in _colliders.AsSpan(0, count))
        {
            if (collider.Body is { Node.IsActive: true } body && AffectedTags.Contains(collider.Node.Tag))
                Blast(collider, body, burn, pop);
        }

        Array.Clear(_colliders);
        Camera.Main?.Node.Find<CameraShaker>()?.Shake();
    }

    private float DistanceToWall(Vector2 direction) =>
        PhysicsQuery.Ray(Node.Position, direction, WallRayLength, LayerMask.Of(Layers.OutPotLayer), _wall) > 0
            ? _wall[0].Distance
            : ExplosionRadius;

    private void Blast(Collider collider, Body body, float burn, float pop)
    {
        if (Rng.Value < burn)
        {
            collider.Node.Find<KernelBurnManager>()?.SetBurnProgress(1);
        }
        else if (Rng.Value < pop && body.Node.Find<Popcorn>() is { } popcorn)
        {
            popcorn.Pop();
            return;
        }

        var side = collider.Node.Position.X > Node.Position.X ? 1 : -1;
        body.AddForce(new Vector2(side * Rng.Float(MinForce.X, MaxForce.X), Rng.Float(MinForce.Y, MaxForce.Y)));
    }
}
