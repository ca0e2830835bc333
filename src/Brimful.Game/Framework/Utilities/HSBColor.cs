/*
 * Converts colours to hue, saturation and brightness and back, so that they can be blended by hue.
 * FromColor divides its degrees by 360, ToColor multiplies them back, and Lerp blends two values
 * between the two conversions. Alpha passes through both conversions unchanged.
 */
using System.Globalization;

namespace Brimful.Common.Utilities;

/// <summary>A colour as hue, saturation, brightness and alpha, each from 0 to 1.</summary>
public readonly record struct HSBColor(float H, float S, float B, float A = 1)
{
    /// <summary>
    /// Smaller than one step of an 8-bit channel, 1/255 or about 0.0039, so neighbouring byte
    /// values still count as different.
    /// </summary>
    public const float Precision = 0.001f;

    public HSBColor(Color color)
        : this(0, 0, 0) => this = FromColor(color);

    public static HSBColor FromColor(Color color)
    {
        var (r, g, b, a) = color;
        var max = MathF.Max(r, MathF.Max(g, b));
        if (max <= 0)
        {
            return new HSBColor(0, 0, 0, a);
        }

        var spread = max - MathF.Min(r, MathF.Min(g, b));
        // Red is the fall-through case, and only it can go negative: (1, 0, 0.5) gives -30, stored
        // as 330 / 360.
        var degrees = spread <= 0 ? 0
            : IsZero(g - max) ? (b - r) / spread * 60 + 120
            : IsZero(b - max) ? (r - g) / spread * 60 + 240
            : (g - b) / spread * 60;
        return new HSBColor((degrees < 0 ? degrees + 360 : degrees) / 360, spread / max, max, a);
    }

    /// <summary>A hue above 1 gives black.</summary>
    public static Color ToColor(HSBColor hsbColor)
    {
        var (hue, saturation, max, alpha) = hsbColor;
        var spread = MathF.Abs(saturation) > Precision ? max * saturation : 0;
        var min = max - spread;
        var h = hue * 360;
        // Grey is settled before the hue is looked at, so even a hue above 1 keeps its brightness
        // there. Otherwise a hue of 0.25 at full saturation and brightness is 90 degrees, Ramp(30)
        // is 0.5, and the result is (0.5, 1, 0).
        var (r, g, b) = spread == 0 ? (max, max, max) : h switch
        {
            < 60 => (max, Ramp(h), min),
            < 120 => (Ramp(120 - h), max, min),
            < 180 => (min, max, Ramp(h - 120)),
            < 240 => (min, Ramp(240 - h), max),
            < 300 => (Ramp(h - 240), min, max),
            <= 360 => (max, min, Ramp(360 - h)),
            _ => (0, 0, 0),
        };
        return new Color(Maths.Clamp01(r), Maths.Clamp01(g), Maths.Clamp01(b), alpha);

        float Ramp(float degrees) => min + degrees * spread / 60;
    }

    /// <summary>Takes the short way round the hue circle. Black has no hue or saturation of its own, and grey no hue.</summary>
    public static HSBColor Lerp(HSBColor a, HSBColor b, float t)
    {
        var blend = new HSBColor(0, Maths.Lerp(a.S, b.S, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));
        if (IsZero(a.B) || IsZero(b.B))
        {
            // With both ends black, b supplies hue and saturation.
            var lit = IsZero(a.B) ? b : a;
            return blend with { H = lit.H, S = lit.S };
        }

        if (IsZero(a.S) || IsZero(b.S))
        {
            return blend with { H = IsZero(a.S) ? b.H : a.H };
        }

        // From 0.9 to 0.1 the turn is +72 degrees: at t = 0.75, 324 + 54 = 378 wraps to 18, a hue
        // of 0.05.
        var degrees = a.H * 360 + Maths.DeltaAngle(a.H * 360, b.H * 360) * Maths.Clamp01(t);
        return blend with { H = (degrees is < 0 or > 360 ? Maths.Wrap(degrees, 360) : degrees) / 360 };
    }

    public Color ToColor() => ToColor(this);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"H:{H} S:{S} B:{B}");

    private static bool IsZero(float value) => MathF.Abs(value) < Precision;
}
