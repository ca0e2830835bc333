using Microsoft.Xna.Framework.Graphics;
using Viewport = Brimful.Engine.Graphics.Viewport;
using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>
/// What the window shows around the view: the view's own picture, halved until it is soft, then enlarged to cover the window and
/// dimmed, as a player of portrait video frames it.
/// </summary>
internal sealed class SoftFrame(GraphicsDevice graphics, SpriteBatch copier, RasterizerState clipped)
{
    // Stretched back up by two levels, the softest level's texels no longer show as a grid once enlarged.
    private const int Smoothings = 2;

    private static readonly Xna.Color Tint = new(Viewport.FrameTint.R, Viewport.FrameTint.G, Viewport.FrameTint.B);

    private Texture2D? _source;
    private RenderTarget2D[] _levels = [];
    private bool _isMade;

    private Texture2D Picture => _levels[^(Smoothings + 1)];

    /// <summary>Whether it has been made for a view of that size.</summary>
    public bool Fits(Xna.Point size) => _source?.Bounds.Size == size && _isMade;

    /// <summary>Where the view's picture goes before <see cref="Refresh"/>, bottom row first.</summary>
    public Texture2D SourceOfSize(Xna.Point size)
    {
        if (_source?.Bounds.Size == size)
            return _source;

        _source?.Dispose();
        foreach (var level in _levels)
            level.Dispose();

        // Halved until a texel spans about the blur's width.
        _source = new Texture2D(graphics, size.X, size.Y);
        var halvings = Math.Max(Smoothings + 1, (int)MathF.Round(MathF.Log2(Viewport.FrameBlur * size.Y)));
        _levels = new RenderTarget2D[halvings];
        for (var i = 0; i < halvings; i++)
        {
            _levels[i] = new RenderTarget2D(
                graphics, Math.Max(1, size.X >> (i + 1)), Math.Max(1, size.Y >> (i + 1)), false, SurfaceFormat.Color, DepthFormat.None);
        }

        _isMade = false;
        return _source;
    }

    /// <summary>Softens the view's picture anew, from its source.</summary>
    public void Refresh()
    {
        for (var level = 0; level < _levels.Length; level++)
            Copy(level == 0 ? _source! : _levels[level - 1], _levels[level]);
        for (var level = _levels.Length - 2; level >= _levels.Length - 1 - Smoothings; level--)
            Copy(_levels[level + 1], _levels[level]);
        _isMade = true;
    }

    /// <summary>Draws the soft picture around the view, over a cover given in the window's pixels, leaving the view's own pixels.</summary>
    public void Draw(Xna.Rectangle window, Xna.Rectangle view, Rect cover)
    {
        var scale = new Xna.Vector2(cover.Width / Picture.Width, cover.Height / Picture.Height);
        Span<Xna.Rectangle> sides =
        [
            window with { Width = view.Left },
            window with { X = view.Right, Width = window.Right - view.Right },
            view with { Y = 0, Height = view.Top },
            view with { Y = view.Bottom, Height = window.Bottom - view.Bottom },
        ];
        foreach (var side in sides)
        {
            if (side.Width <= 0 || side.Height <= 0)
                continue;

            graphics.ScissorRectangle = side;
            copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.LinearClamp, rasterizerState: clipped);
            copier.Draw(Picture, new Xna.Vector2(cover.X, cover.Y), null, Tint, 0, Xna.Vector2.Zero, scale, SpriteEffects.FlipVertically, 0);
            copier.End();
        }
    }

    private void Copy(Texture2D from, RenderTarget2D to)
    {
        graphics.SetRenderTarget(to);
        copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.LinearClamp);
        copier.Draw(from, to.Bounds, Xna.Color.White);
        copier.End();
    }
}
