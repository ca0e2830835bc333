namespace Brimful.Skins;

/// <summary>A random value that holds for a moment, so that all neon tubes of all taps make the same choice.</summary>
public static class OmqSharedRandom
{
    private const float Lifetime = 0.02f;

    public static float GetRandom()
    {
        var draw = PerRun.Get<Draw>();
        if (Time.Unscaled - draw.TimeStamp > Lifetime)
            (draw.TimeStamp, draw.Value) = (Time.Unscaled, Rng.Value);
        return draw.Value;
    }

    private sealed class Draw
    {
        public float Value { get; set; }

        public float TimeStamp { get; set; }
    }
}
