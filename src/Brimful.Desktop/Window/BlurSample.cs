using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>
/// The blur shown, read back at its softest level, where it is a few thousand texels: a new blur that is alike there looks the same
/// as the one shown, and need not replace it.
/// </summary>
internal sealed unsafe class BlurSample(GraphicsDevice graphics, delegate* unmanaged<int, int, int, int, uint, uint, Xna.Color*, void> readPixels)
{
    // How far the texels' channels may stray, on average, from those of the blur shown before the new one is worth showing. Under the
    // game over's blur, the flakes' blinks and mouths come to about 8 within a second and then stir little more, and a pixel's drift
    // adds about 4; so it is made anew about once a second, when a few blurred faces and a pixel's drift change at once.
    private const int UnseenChange = 10;
    private const uint Rgba = 0x1908, UnsignedBytes = 0x1401;

    private Xna.Color[] _made = [], _shown = [];
    private float _madeRadius, _shownRadius = float.NaN;

    /// <summary>Reads a new blur's softest level, and tells whether it is like the blur shown.</summary>
    public bool Take(RenderTarget2D softest, float radius)
    {
        var count = softest.Width * softest.Height;
        if (_made.Length != count)
            _made = new Xna.Color[count];
        graphics.SetRenderTarget(softest);
        fixed (Xna.Color* pixels = _made)
            readPixels(0, 0, softest.Width, softest.Height, Rgba, UnsignedBytes, pixels);
        _madeRadius = radius;
        return radius == _shownRadius && IsLike(_made, _shown);
    }

    /// <summary>Whether a blur of that radius is shown.</summary>
    public bool Shows(float radius) => radius == _shownRadius;

    /// <summary>The blur last taken is now the one shown.</summary>
    public void Show() => (_made, _shown, _shownRadius) = (_shown, _made, _madeRadius);

    /// <summary>What is shown is no blur that was taken.</summary>
    public void Forget() => _shownRadius = float.NaN;

    private static bool IsLike(Xna.Color[] made, Xna.Color[] shown)
    {
        if (made.Length != shown.Length)
            return false;

        var change = 0;
        for (var i = 0; i < made.Length; i++)
        {
            var (a, b) = (made[i], shown[i]);
            change += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
        }

        return change <= UnseenChange * 3 * made.Length;
    }
}
