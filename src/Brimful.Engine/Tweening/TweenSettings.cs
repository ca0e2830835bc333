namespace Brimful.Engine.Tweening;

/// <summary>Settings that are chained onto a tween or a sequence right after it is made.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Tweens ease out (quadratic) by default; sequences are linear.</summary>
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T WithDelay(float seconds)
        {
            tween.Delay = MathF.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays that many passes, each from the start.</summary>
        public T Loop(int passes = Tween.Endless)
        {
            tween.Loops = passes < 0 ? Tween.Endless : Math.Max(passes, 1);
            return tween;
        }

        /// <summary>Plays that many passes, there and back in turn.</summary>
        public T Yoyo(int passes = Tween.Endless)
        {
            tween.IsYoyo = true;
            return tween.Loop(passes);
        }

        /// <summary>Ignores the time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Survives its completion, to be restarted.</summary>
        public T Keep()
        {
            tween.IsKept = true;
            return tween;
        }

        /// <summary>Waits for <see cref="Tween.Play"/> or <see cref="Tween.Restart"/>.</summary>
        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        /// <summary>Called when the delay is over, at every play from the start.</summary>
        public T OnStart(Action callback)
        {
            tween.Started = callback;
            return tween;
        }

        /// <summary>Called after every write of the values.</summary>
        public T OnUpdate(Action callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action callback)
        {
            tween.Completed = callback;
            return tween;
        }
    }
}
