using Microsoft.Xna.Framework.Graphics;
using Viewport = Brimful.Engine.Graphics.Viewport;
using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>
/// What the window shows around the view: the view's own picture, halved until it is soft, dimmed, and drawn out from its edges
/// to the window's, as a player of portrait video frames it.
/// </summary>
internal sealed unsafe class SoftFrame(
    GraphicsDevice graphics, SpriteBatch copier, RasterizerState clipped,
    delegate* unmanaged<int, int, int, int, uint, uint, Xna.Color*, void> readPixels)
{
    // Stretched back up by two levels, the softest level's texels no longer show as a grid once drawn out.
    private const int Smoothings = 2;

    // How far the softest level's channels may stray, on average, from what is shown before the change is worth drawing.
    private const int UnseenChange = 2;
    private const uint Rgba = 0x1908, UnsignedBytes = 0x1401;

    private static readonly Xna.Color Tint = new(Viewport.FrameTint.R, Viewport.FrameTint.G, Viewport.FrameTint.B);

    private Texture2D? _source;
    private RenderTarget2D[] _levels = [];
    private bool _isMade;
    private Xna.Color[] _made = [], _shown = [];

    private Texture2D Picture => _levels[^(Smoothings + 1)];

    /// <summary>
    /// How far into the view, from its edges, its pixels reach the frame: the softest level's texels, and the neighbours that
    /// smoothing them back up blends in. The frame is drawn out from the view's edges, so a change further in never shows there.
    /// </summary>
    public float Reach => _levels.Length == 0 ? float.MaxValue : 2 << _levels.Length;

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

    /// <summary>Softens the view's picture anew, from its source, and tells whether it differs from the one shown by more than shows.</summary>
    public bool Refresh()
    {
        for (var level = 0; level < _levels.Length; level++)
            Copy(level == 0 ? _source! : _levels[level - 1], _levels[level]);

        // The softest level is still the target, and small enough to read back at once.
        var softest = _levels[^1];
        var count = softest.Width * softest.Height;
        if (_made.Length != count)
            (_made, _shown) = (new Xna.Color[count], []);
        fixed (Xna.Color* pixels = _made)
            readPixels(0, 0, softest.Width, softest.Height, Rgba, UnsignedBytes, pixels);

        for (var level = _levels.Length - 2; level >= _levels.Length - 1 - Smoothings; level--)
            Copy(_levels[level + 1], _levels[level]);
        _isMade = true;
        return !IsLike(_made, _shown);
    }

    /// <summary>Draws the soft picture around the view, over a cover given in the window's pixels, leaving the view's own pixels.</summary>
    public void Draw(Xna.Rectangle window, Xna.Rectangle view, Rect cover)
    {
        if (_shown.Length != _made.Length)
            _shown = new Xna.Color[_made.Length];
        _made.CopyTo(_shown, 0);
        // A source beyond the picture repeats its edge texels under the clamping sampler, so the picture's own edges reach the
        // window's. The picture is stored bottom row first, hence the flip, and the rows are counted from its foot.
        var scale = new Xna.Vector2(cover.Width / Picture.Width, cover.Height / Picture.Height);
        var (left, top) = ((int)MathF.Floor((window.Left - cover.X) / scale.X), (int)MathF.Floor((window.Top - cover.Y) / scale.Y));
        var (right, bottom) = ((int)MathF.Ceiling((window.Right - cover.X) / scale.X), (int)MathF.Ceiling((window.Bottom - cover.Y) / scale.Y));
        var source = new Xna.Rectangle(left, Picture.Height - bottom, right - left, bottom - top);
        var position = new Xna.Vector2(cover.X + (left * scale.X), cover.Y + (top * scale.Y));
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
            copier.Draw(Picture, position, source, Tint, 0, Xna.Vector2.Zero, scale, SpriteEffects.FlipVertically, 0);
            copier.End();
        }
    }

    // Alike on average, as a small thing that moves, such as a hint's hand, stirs only a few texels.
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

    private void Copy(Texture2D from, RenderTarget2D to)
    {
        graphics.SetRenderTarget(to);
        copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.LinearClamp);
        copier.Draw(from, to.Bounds, Xna.Color.White);
        copier.End();
    }
}
