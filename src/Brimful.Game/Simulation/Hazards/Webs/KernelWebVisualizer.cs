namespace Brimful.Webs;

/// <summary>Shows a scrap of web on a stuck kernel. The scrap keeps its angle while the kernel spins.</summary>
public sealed class KernelWebVisualizer : Component, IManualTick
{
    private float _angle;

    public required ManualUpdater ManualUpdater { get; init; }

    public required KernelWebReceiver WebReceiver { get; init; }

    /// <summary>On a node of its own.</summary>
    public required SpriteRenderer Renderer { get; init; }

    public required IReadOnlyList<Sprite> WebSprites { get; init; }

    public void ManualTick()
    {
        if (Renderer.Node.IsActive)
            Renderer.Node.Angle = _angle;
    }

    protected override void OnCreate()
    {
        WebReceiver.StateChanged += OnStateChanged;
        ManualUpdater.AddTick(this);
    }

    protected override void OnDeactivated() => Renderer.Node.SetActive(false);

    private void OnStateChanged(object sender, KernelWebState state)
    {
        Renderer.Node.SetActive(state == KernelWebState.Stuck);
        if (state != KernelWebState.Stuck)
            return;

        _angle = Rng.Float(0, 360);
        Renderer.Node.Angle = _angle;
        Renderer.Sprite = WebSprites.PickRandomValue();
    }
}
