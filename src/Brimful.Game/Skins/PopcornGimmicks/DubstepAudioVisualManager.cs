/*
 * Each tick reads the audio bands and the heights of the flakes in the shared set, then gives
 * every flake a hue and a strength. The flakes only store these or restart their flash; they paint
 * themselves in their own ManualTick.
 */
namespace Brimful.Skins.PopcornGimmicks;

/// <summary>Turns the pile into a spectrum display: a rainbow from bottom to top, each height flashing to its own band.</summary>
public sealed class DubstepAudioVisualManager : Component
{
    private const float HeightMargin = 0.0001f;

    private float _shift;

    public required DubstepFlakeSet FlakeSet { get; init; }

    public required AudioPeer AudioPeer { get; init; }

    public int ColorBands { get; init; } = 8;

    public float ColorShiftSpeed { get; init; } = 0.3f;

    public float ColorShiftAmplitudeActivationThreshold { get; init; }

    /// <summary>The band whose level drives the rainbow's drift.</summary>
    public int ColorShiftAmplitudeBand { get; init; }

    protected override void Tick()
    {
        var flakes = FlakeSet.Items;
        // A single flake has no spread of heights to divide into bands.
        if (flakes.Count < 2)
            return;

        var amplitude = AudioPeer.GetAudioBand(ColorShiftAmplitudeBand, isSmooth: false);
        if (amplitude >= ColorShiftAmplitudeActivationThreshold)
            _shift += amplitude * ColorShiftSpeed * Time.UnscaledDelta;

        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var flake in flakes)
        {
            lowest = MathF.Min(lowest, flake.Popcorn.LocalPosition.Y);
            highest = MathF.Max(highest, flake.Popcorn.LocalPosition.Y);
        }

        foreach (var flake in flakes)
        {
            // The margin prevents division by zero when all flakes lie level. With heights from 0
            // to 4 and 8 bands, a flake at 2 gets just under 0.5 and so band 3; the top one gets
            // band 7.
            var height = (flake.Popcorn.LocalPosition.Y - lowest) / (highest - lowest + HeightMargin);
            flake.SetHue((_shift + height) % 1);
            flake.SetHueStrength(AudioPeer.GetAudioBand(Math.Min((int)(height * ColorBands), ColorBands - 1), isSmooth: false));
        }
    }
}
