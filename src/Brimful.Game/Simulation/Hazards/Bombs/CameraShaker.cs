namespace Brimful.Bombs;

/// <summary>Sits on the main camera and plays the <see cref="TweenAnimation"/> beside it.</summary>
public sealed class CameraShaker : Component
{
    private TweenAnimation _shake = null!;

    /// <summary>A shake under way starts over.</summary>
    public void Shake() => _shake.Restart();

    protected override void OnCreate() => _shake = Node.Get<TweenAnimation>();
}
