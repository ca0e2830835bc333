using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>An off-screen frame that is blurred by halving it a few times and stretching it back, step by step.</summary>
internal sealed class BlurChain(GraphicsDevice graphics, SpriteBatch copier)
{
    private const int MaxHalvings = 5;

    private readonly RenderTarget2D?[] _levels = new RenderTarget2D?[MaxHalvings + 1];

    /// <summary>
    /// The level that a frame to be blurred by <paramref name="radius"/> is best drawn at: one halving short of what the blur
    /// throws away, so that the finest halving that is left still averages its pixels as the full chain would.
    /// </summary>
    public static int DrawnLevel(float radius) => Math.Max(0, (int)Halvings(radius) - 1);

    public RenderTarget2D FrameOfSize(Xna.Point size, int level = 0)
    {
        if (_levels[0]?.Bounds.Size != size)
        {
            for (var i = 0; i < _levels.Length; i++)
            {
                _levels[i]?.Dispose();
                _levels[i] = new RenderTarget2D(
                    graphics, Math.Max(1, size.X >> i), Math.Max(1, size.Y >> i), false,
                    SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            }
        }

        return _levels[level]!;
    }

    /// <summary>
    /// Blurs the frame drawn at <paramref name="from"/> and gives the level that holds the blur, to be stretched over the view.
    /// The last stretch back to the full size is left to that draw, which does the same.
    /// </summary>
    public RenderTarget2D Apply(float radius, int from = 0)
    {
        // The smallest level is only blended in, so that the blur grows without jumps.
        var halvings = Halvings(radius);
        var smallest = Maths.CeilToInt(halvings);
        for (var level = from + 1; level <= smallest; level++)
            Copy(level - 1, level, 1);
        var last = halvings >= 1 ? 1 : 0;
        for (var level = smallest; level > last; level--)
            Copy(level, level - 1, Maths.Clamp01(halvings - level + 1));
        return _levels[last]!;
    }

    private static float Halvings(float radius) => Math.Clamp(MathF.Log2(1 + radius / 2), 0.01f, MaxHalvings);

    private void Copy(int from, int to, float opacity)
    {
        graphics.SetRenderTarget(_levels[to]);
        copier.Begin(blendState: opacity < 1 ? BlendState.AlphaBlend : BlendState.Opaque);
        copier.Draw(_levels[from], _levels[to]!.Bounds, Xna.Color.White * opacity);
        copier.End();
    }
}
