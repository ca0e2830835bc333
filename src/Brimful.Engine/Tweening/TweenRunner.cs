namespace Brimful.Engine.Tweening;

/// <summary>Advances the playing tweens once a frame. Paused and finished ones are not listed, so they cost nothing.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Enqueue(Tween tween)
    {
        if (!tween.IsQueued)
        {
            tween.IsQueued = true;
            _tweens.Add(tween);
        }
    }

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public void Advance()
    {
        // A tween made by a callback starts in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsPlaying)
                {
                    tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
                }
            }
            catch (Exception exception) when (exception is not HookException)
            {
                tween.Kill();
                HookException.Report(tween.Owner, exception);
            }
        }

        _tweens.RemoveAll(static tween => !(tween.IsQueued = tween.IsPlaying));
    }
}
