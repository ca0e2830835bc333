namespace Brimful.Engine.Tweening;

/// <summary>An authored tween that is built once and replayed, such as the camera's shake.</summary>
public sealed class TweenAnimation(Func<Tween> build) : Component
{
    private Tween? _tween;

    /// <summary>Plays from the beginning, also when it is still playing.</summary>
    public void Restart()
    {
        _tween ??= build().Keep();
        _tween.Restart();
    }

    public void Rewind() => _tween?.Rewind();

    protected override void OnDeactivated() => Rewind();
}
