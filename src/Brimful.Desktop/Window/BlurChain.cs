using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>An off-screen frame that is blurred by halving it a few times and stretching it back, step by step.</summary>
internal sealed class BlurChain(GraphicsDevice graphics, SpriteBatch copier)
{
    /// <summary>The level that blurs are compared at.</summary>
    public const int SampleLevel = 4;

    private const int MaxHalvings = 5;

    private readonly RenderTarget2D?[] _levels = new RenderTarget2D?[MaxHalvings + 1];
    private RenderTarget2D? _kept;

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
        Halve(radius, from);
        return Spread(radius);
    }

    /// <summary>The first half of a blur: the frame drawn at <paramref name="from"/>, halved down to the smallest level.</summary>
    public void Halve(float radius, int from)
    {
        for (var level = from + 1; level <= Maths.CeilToInt(Halvings(radius)); level++)
            Copy(_levels[level - 1]!, level, 1);
    }

    /// <summary>The other half, after <see cref="Halve"/>: gives the level that holds the blur.</summary>
    public RenderTarget2D Spread(float radius)
    {
        // The smallest level is only blended in, so that the blur grows without jumps.
        var halvings = Halvings(radius);
        var last = halvings >= 1 ? 1 : 0;
        for (var level = Maths.CeilToInt(halvings); level > last; level--)
            Copy(_levels[level]!, level - 1, Maths.Clamp01(halvings - level + 1));
        return _levels[last]!;
    }

    /// <summary>
    /// The frame drawn at <paramref name="from"/>, halved on to a level where the view is a few thousand texels: too coarse for a
    /// flake's blink to tell, fine enough for a drift that would show under the blur.
    /// </summary>
    public RenderTarget2D Sample(int from)
    {
        for (var level = from + 1; level <= SampleLevel; level++)
            Copy(_levels[level - 1]!, level, 1);
        return _levels[Math.Max(from, SampleLevel)]!;
    }

    /// <summary>A copy of a blur, which the chain's next blur leaves alone.</summary>
    public RenderTarget2D Keep(RenderTarget2D blur)
    {
        if (_kept?.Bounds != blur.Bounds)
        {
            _kept?.Dispose();
            _kept = new RenderTarget2D(graphics, blur.Width, blur.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }

        graphics.SetRenderTarget(_kept);
        copier.Begin(blendState: BlendState.Opaque);
        copier.Draw(blur, _kept.Bounds, Xna.Color.White);
        copier.End();
        return _kept;
    }

    private static float Halvings(float radius) => Math.Clamp(MathF.Log2(1 + radius / 2), 0.01f, MaxHalvings);

    private void Copy(RenderTarget2D from, int to, float opacity)
    {
        graphics.SetRenderTarget(_levels[to]);
        copier.Begin(blendState: opacity < 1 ? BlendState.AlphaBlend : BlendState.Opaque);
        copier.Draw(from, _levels[to]!.Bounds, Xna.Color.White * opacity);
        copier.End();
    }
}
