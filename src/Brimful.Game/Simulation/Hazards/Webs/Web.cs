using Brimful.Phases;
using Brimful.Poppers;
using Brimful.Stoves;

namespace Brimful.Webs;

/// <summary>Catches a share of the kernels that are poured into its phase's pot, until any heat at all dissolves it.</summary>
public sealed class Web : Component, IHeatReceiver
{
    private readonly List<KernelWebReceiver> _receivers = new(100);
    private float _stickiness;

    public event EventHandler? Disintegrated;

    public required Phase Phase { get; init; }

    /// <summary>The least and greatest share of the kernels that stick.</summary>
    public Vector2 StickProbabilityRange { get; init; }

    /// <summary>The tags of the contents' roots, not of their colliders.</summary>
    public required string[] ApplicableTags { get; init; }

    public bool IsDisintegrated { get; private set; }

    public static IReadOnlyList<string> GetAllTags() => Tags.All;

    public void ReceiveHeatDose(HeatLevel heatLevel, float dose)
    {
        if (IsDisintegrated)
            return;

        IsDisintegrated = true;
        ReleaseAll();
        Disintegrated?.Invoke(this);
    }

    protected override void OnCreate() => Phase.PotContentManager.ContentAdded += OnContentAdded;

    protected override void OnActivated() => _stickiness = Rng.Float(StickProbabilityRange.X, StickProbabilityRange.Y);

    protected override void OnDeactivated()
    {
        ReleaseAll();
        IsDisintegrated = false;
    }

    private void OnContentAdded(object sender, Node content)
    {
        if (Phase.State != PhaseState.Play || IsDisintegrated || !ApplicableTags.Contains(content.Tag))
            return;
        if (content.Find<Popcorn>()?.Kernel.Node.Find<KernelWebReceiver>() is not { } receiver)
            return;

        receiver.ReceiveWeb(_stickiness);
        _receivers.Add(receiver);
    }

    private void ReleaseAll()
    {
        foreach (var receiver in _receivers)
            receiver.ReleaseFromWeb();
        _receivers.Clear();
    }
}
