namespace Brimful.Valves;

/// <summary>Tells a tap skin's animator of every item poured and every plop.</summary>
public sealed class TapAnimator : Component, ITapSkin
{
    public const string Spawn = "Spawn";
    public const string Plop = "Plop";

    private static readonly int SpawnHash = Animator.Hash(Spawn);
    private static readonly int PlopHash = Animator.Hash(Plop);

    private Animator? _animator;

    // A skin stays on its pooled tap for life, so it never unsubscribes. An inactive animator ignores triggers.
    public void ConnectToTap(Tap tap)
    {
        tap.ContentSpawned += (_, _) => _animator?.SetTrigger(SpawnHash);
        tap.Plopped += (_, _) => _animator?.SetTrigger(PlopHash);
    }

    protected override void OnStart() => _animator = Node.Get<Animator>();
}
