using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>An off-screen frame that is blurred by halving it a few times and stretching it back, step by step.</summary>
internal sealed class BlurChain(GraphicsDevice graphics, SpriteBatch copier)
{
    private const int MaxHalvings = 5;

    private readonly RenderTarget2D?[] _levels = new RenderTarget2D?[MaxHalvings + 1];

    public RenderTarget2D FrameOfSize(Xna.Point size)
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

        return _levels[0]!;
    }

    /// <summary>Blurs the frame and leaves it as the render target.</summary>
    public void Apply(float radius)
    {
        // The smallest level is only blended in, so that the blur grows without jumps.
        var halvings = Math.Clamp(MathF.Log2(1 + radius / 2), 0.01f, MaxHalvings);
        var smallest = Maths.CeilToInt(halvings);
        for (var level = 1; level <= smallest; level++)
            Copy(level - 1, level, 1);
        for (var level = smallest; level >= 1; level--)
            Copy(level, level - 1, Maths.Clamp01(halvings - level + 1));
    }

    private void Copy(int from, int to, float opacity)
    {
        graphics.SetRenderTarget(_levels[to]);
        copier.Begin(blendState: opacity < 1 ? BlendState.AlphaBlend : BlendState.Opaque);
        copier.Draw(_levels[from], _levels[to]!.Bounds, Xna.Color.White * opacity);
        copier.End();
    }
}
