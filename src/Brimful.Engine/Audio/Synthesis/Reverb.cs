using System.Runtime.CompilerServices;

namespace Brimful.Engine.Audio;

/// <summary>A small room: four damped delay lines that feed one another.</summary>
internal static class Reverb
{
    public const float TailSeconds = 0.9f;

    private const float Feedback = 0.38f;
    private const float Brightness = 0.45f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Span<float> samples, float amount)
    {
        if (amount <= 0)
            return;

        // Prime lengths, so that the echoes never line up into a pitch.
        var lines = new Vector4[2053];
        ReadOnlySpan<int> lengths = [1087, 1429, 1783, 2053];
        var damped = Vector4.Zero;
        for (var i = 0; i < samples.Length; i++)
        {
            var echoes = new Vector4(
                lines[(i + lines.Length - lengths[0]) % lines.Length].X,
                lines[(i + lines.Length - lengths[1]) % lines.Length].Y,
                lines[(i + lines.Length - lengths[2]) % lines.Length].Z,
                lines[(i + lines.Length - lengths[3]) % lines.Length].W);
            damped = Vector4.Lerp(damped, echoes, Brightness);
            var (a, b, c, d) = (damped.X, damped.Y, damped.Z, damped.W);
            var scattered = new Vector4(a + b + c + d, a - b + c - d, a + b - c - d, a - b - c + d);

            // The offset keeps a dying tail out of the slow denormal range.
            lines[i % lines.Length] = (scattered * Feedback) + new Vector4(samples[i] + 1e-12f);
            samples[i] += scattered.Y * amount / 2;
        }
    }
}

/// <summary>Repeats of the whole sound, each <paramref name="Feedback"/> times as loud as the last.</summary>
internal readonly record struct Echo(float Delay, float Feedback)
{
    public float TailSeconds => Feedback > 0 ? Delay * MathF.Log(0.01f) / MathF.Log(Math.Min(Feedback, 0.9f)) : 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples)
    {
        var delay = Sound.Frames(Delay);
        for (var i = delay; delay > 0 && i < samples.Length; i++)
            samples[i] += samples[i - delay] * Math.Min(Feedback, 0.9f);
    }
}
