using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>
/// Draws frames into the window through OpenGL: the viewport, and the soft frame around it. Everything is drawn straight into the
/// window, as a software renderer fills it fastest, and what must be blurred or framed is read back from it.
/// </summary>
internal sealed class WindowDevice : IDrawDevice
{
    // A soft frame that changes is made anew at most this often: it is blurred and dimmed, so a slower pace does not show.
    private const long FastestRefreshMilliseconds = 80, SlowestRefreshMilliseconds = 320;
    // A blur that would be drawn the same is told from the one shown this often, as even drawn small, the scene under it costs
    // several times what a screen at rest does. A drift shows a little late, which under a wide blur does not show.
    private const long BlurCheckMilliseconds = 150;
    // A view that changed only in small parts near its edges since its frame was made (a hint's hand, a critter's mouth) stirs the
    // frame too little to see, so that is made anew only this late, lest it go stale, and never for parts too far from the edges to
    // reach it; what changed more than this share of the band along the edges that the frame is drawn from, at full pace.
    private const long SmallChangeRefreshMilliseconds = 3000;
    private const float SmallChange = 0.2f;
    private const uint Rgba = 0x1908, UnsignedBytes = 0x1401;

    private static readonly short[] Indices =
        [.. Enumerable.Range(0, Presenter.MaxBatchQuads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => (short)(4 * quad + i)))];

    private readonly GraphicsDevice _graphics;
    private readonly BasicEffect _effect;
    private readonly SpriteBatch _copier;
    private readonly BlurChain _blur;
    private readonly BlurSample _sample;
    private readonly SoftFrame _frame;
    private readonly FrameStamp _stamp;
    private readonly Texture2D _plain;
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly unsafe delegate* unmanaged<int, int, int, int, uint, uint, Xna.Color*, void> _readPixels;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4 * Presenter.MaxBatchQuads];
    private readonly HeldDraws _held = new();
    private Xna.Color[] _pixels = [];
    private DrawList _list = null!;
    private int _blursLeft;
    private HashCode _picture;
    private int _framed;
    private long _nextFrameRefresh, _nextBlurCheck;
    private long _refreshPace = FastestRefreshMilliseconds;
    private Xna.Rectangle _framedWindow;
    private (Xna.Rectangle Window, Xna.Rectangle View) _stamped;
    private bool _isKept, _isShownWhole = true;
    private Xna.Rectangle? _region;
    private readonly Xna.Rectangle[] _parts = new Xna.Rectangle[Region.MostBoxes];
    private int _partCount;
    // The most of the band along the view's edges that a frame changed since the soft frame was made.
    private float _unframed;
    private long _framedAt;
    private Xna.Rectangle _drawArea;
    private RenderTarget2D? _blurResult;
    private Texture2D? _base;
    private bool _isBlurReadBack;

    public unsafe WindowDevice(GraphicsDevice graphics)
    {
        // MonoGame clears the window each time that drawing comes back to it from a texture, unless told to keep it.
        graphics.PresentationParameters.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        _graphics = graphics;
        _readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, Xna.Color*, void>)Sdl.GetGLProcAddress("glReadPixels");
        _copier = new SpriteBatch(graphics);
        _blur = new BlurChain(graphics, _copier);
        _sample = new BlurSample(graphics, _readPixels);
        _frame = new SoftFrame(graphics, _copier, _clipped, _readPixels);
        _plain = new Texture2D(graphics, 1, 1);
        _plain.SetData([Xna.Color.White]);
        _stamp = new FrameStamp(graphics, _readPixels, Fill);

        // The stock shader's fog blends towards a colour by depth and keeps the outline: white fog is a flash.
        // It is always on, or the first flash would stall its frame to compile another shader.
        _effect = new BasicEffect(graphics)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            FogEnabled = true,
            FogColor = Xna.Vector3.One,
            FogEnd = 1,
        };
    }

    /// <summary>Where the viewport lies in the window, from the window's top left.</summary>
    public Rect View { get; set; }

    private Xna.Rectangle WindowArea => new((int)View.X, (int)View.Y, (int)View.Width, (int)View.Height);

    private Xna.Rectangle WholeWindow => _graphics.PresentationParameters.Bounds;

    // A pixel beside the view, in the soft frame, or else the view's top left corner, whose lowest bits of blue nobody sees.
    private Xna.Point StampPixel
    {
        get
        {
            var (window, view) = (WholeWindow, WindowArea);
            return view.X > 0 || view.Y > 0 ? Xna.Point.Zero
                : view.Right < window.Right ? new(view.Right, 0)
                : view.Bottom < window.Bottom ? new(0, view.Bottom)
                : Xna.Point.Zero;
        }
    }

    /// <summary>Whether the last frame may have changed all of the window, rather than only <see cref="ChangedParts"/>.</summary>
    public bool IsWholeChanged { get; private set; }

    /// <summary>The parts of the window that the last frame changed, from its top left.</summary>
    public ReadOnlySpan<Xna.Rectangle> ChangedParts => _parts.AsSpan(0, _partCount);

    public bool KeepsFrame
    {
        get
        {
            _graphics.SetRenderTarget(null);
            if (_stamped != (WholeWindow, WindowArea))
                _isKept = false;
            else if (_isShownWhole)
                _isKept = _stamp.IsKept(StampPixel);
            _isShownWhole = false;
            return _isKept;
        }
    }

    public ITexture CreateTexture(int width, int height) => new Texture(new Texture2D(_graphics, width, height));

    public void Begin(DrawList list, Region? region)
    {
        (_list, _blursLeft, _picture) = (list, list.Blurs.Count, default);
        _picture.Add(list.Background);
        _held.Reset();
        _graphics.SetRenderTarget(null);
        _drawArea = WindowArea;

        _graphics.Viewport = new(WholeWindow);
        (_region, _partCount, IsWholeChanged) = (null, 0, region is null);
        if (region is not null)
        {
            // The boxes are apart, and what stirs in place changes the same parts frame after frame.
            var reached = 0f;
            foreach (var box in region.Boxes)
            {
                var part = _parts[_partCount++] = InWindow(box);
                _picture.Add(part);
                reached += Reaching(box);
            }

            _unframed = MathF.Max(_unframed, reached);
        }
        else if (list.HasFrame)
            Fill(WindowArea, Premultiply(list.Background));
        else
            _graphics.Clear(Premultiply(list.Background));
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, View.Width, 0, View.Height, -1, 2);
    }

    public void BeginBox(Rect box, bool fromBase)
    {
        var part = InWindow(box);
        _region = part;
        _graphics.Viewport = new(WholeWindow);
        if (_list.Blurs.Count > 0)
        {
            DrawBlurred();
            return;
        }

        if (!fromBase)
        {
            Fill(part, Premultiply(_list.Background));
            return;
        }

        // Texel for pixel: the base was read from the window, bottom row first.
        _graphics.ScissorRectangle = part;
        _copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp, rasterizerState: _clipped);
        _copier.Draw(_base, WindowArea, null, Xna.Color.White, 0, Xna.Vector2.Zero, SpriteEffects.FlipVertically, 0);
        _copier.End();
    }

    public void KeepBase()
    {
        if (_region is { } box && _base is not null)
        {
            ReadPart(box, _base);
            return;
        }

        if (_base?.Bounds.Size != WindowArea.Size)
        {
            _base?.Dispose();
            _base = new Texture2D(_graphics, WindowArea.Width, WindowArea.Height);
        }

        ReadView(_base);
    }

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash)
    {
        _picture.Add(texture);
        _picture.AddBytes(MemoryMarshal.AsBytes(vertices));
        _picture.Add(clip);
        _picture.Add(flash);
        if (_blursLeft > 0)
            _held.Add(texture, vertices, clip, flash);
        else
            DrawNow(texture, vertices, clip, flash);
    }

    public bool Blur(float radius, bool isKept)
    {
        _picture.Add(radius);
        _picture.Add(isKept);
        _held.AddBlur(radius);
        if (--_blursLeft > 0)
            return isKept;

        if (isKept)
            return KeepBlur();

        if (_list.Blurs.Count == 1)
            return DrawSmallAndBlur(radius);

        MadeAnew();
        _sample.Forget();
        foreach (ref readonly var call in _held.Calls)
        {
            if (call.Texture is { } texture)
                DrawNow(texture, _held.VerticesOf(call), call.Clip, call.Flash);
            else
                BlurView(call.Blur);
        }

        return false;
    }

    // Only a single blur is compared, and then at its own pace.
    public bool IsBlurDue(float radius) =>
        _list.Blurs.Count != 1 || IsWholeChanged || !_sample.Shows(radius) || Environment.TickCount64 >= _nextBlurCheck;

    public void End()
    {
        var corner = StampPixel;
        if (!_list.HasFrame)
        {
            // The stamp lies in the view then, so it is taken again whenever the view under it was drawn.
            if (IsWholeChanged || IsChanged(corner))
                _stamp.Take(corner);
            Restamp(corner);
            return;
        }

        var picture = _picture.ToHashCode();
        var now = Environment.TickCount64;
        var isRefreshed = false;
        var isDue = IsWholeChanged ? picture != _framed && now >= _nextFrameRefresh
            : _unframed > SmallChange * Reaching(new Rect(0, 0, View.Width, View.Height)) ? now >= _nextFrameRefresh
            : _unframed > 0 && now >= _framedAt + SmallChangeRefreshMilliseconds;
        if (!_frame.Fits(WindowArea.Size) || isDue)
        {
            ReadView(_frame.SourceOfSize(WindowArea.Size));
            isRefreshed = _frame.Refresh();

            // A view whose picture barely moves has its frame made ever less often, and one that moves at the full pace again.
            _refreshPace = isRefreshed ? FastestRefreshMilliseconds : Math.Min(2 * _refreshPace, SlowestRefreshMilliseconds);
            (_framed, _nextFrameRefresh, _framedAt, _unframed) = (picture, now + _refreshPace, now, default);
        }

        _graphics.SetRenderTarget(null);
        var (window, view) = (WholeWindow, WindowArea);
        if (isRefreshed || window != _framedWindow || !_isKept)
        {
            _graphics.Viewport = new(window);
            var (cover, foot) = (_list.FrameCover, View.Y + View.Height);
            _frame.Draw(window, view, new Rect(View.X + cover.X, foot - cover.Top, cover.Width, cover.Height));
            _stamp.Take(corner);
            _framedWindow = window;
            IsWholeChanged = true;
        }

        Restamp(corner);
    }

    // How much of a part of the view, from its bottom left, lies near enough to the view's edges for the frame to show it.
    private float Reaching(Rect part)
    {
        var reach = _frame.Reach;
        var (inner, area) = (Rect.FromCorners(new Vector2(reach), View.Size - new Vector2(reach)), part.Width * part.Height);
        if (part.Width <= 0 || inner.Width <= 0 || inner.Height <= 0)
            return area;

        var (min, max) = (Vector2.Max(part.Min, inner.Min), Vector2.Min(part.Max, inner.Max));
        return max.X > min.X && max.Y > min.Y ? area - ((max.X - min.X) * (max.Y - min.Y)) : area;
    }

    /// <summary>Marks the frame as about to be shown whole, after which the window may hold another buffer.</summary>
    public void Seal()
    {
        _graphics.SetRenderTarget(null);
        _stamp.Seal(StampPixel);
        _isShownWhole = true;
    }

    // The window now holds the whole of this frame, until it is shown whole.
    private void Restamp(Xna.Point corner)
    {
        _stamp.Stamp(corner);
        (_stamped, _isKept) = ((WholeWindow, WindowArea), true);
    }

    private bool IsChanged(Xna.Point pixel)
    {
        foreach (var part in ChangedParts)
        {
            if (part.Contains(pixel))
                return true;
        }

        return false;
    }

    // A region of the view, from its bottom left, as a rectangle of the window from its top left.
    private Xna.Rectangle InWindow(Rect region)
    {
        var area = WindowArea;
        return new Xna.Rectangle(area.X + (int)region.X, area.Bottom - (int)region.Top, (int)region.Width, (int)region.Height);
    }

    private void DrawNow(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash)
    {
        var pixels = ((Texture)texture).Pixels;
        var size = new Vector2(pixels.Width, pixels.Height);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, texel, color) = vertices[i];
            _vertices[i] = new VertexPositionColorTexture(new Xna.Vector3(position, -flash), Premultiply(color), texel / size);
        }

        var area = _drawArea;
        var (x, y) = (area.Width / View.Width, area.Height / View.Height);
        _graphics.Viewport = new(area);
        var scissor = Xna.Rectangle.Intersect(
            new Xna.Rectangle(area.X + (int)(clip.X * x), area.Bottom - (int)(clip.Top * y), (int)(clip.Width * x), (int)(clip.Height * y)),
            area);

        // The region that changed is the window's, so it bounds only what is drawn into the window.
        _graphics.ScissorRectangle = _region is { } redrawn && area == WindowArea ? Xna.Rectangle.Intersect(scissor, redrawn) : scissor;
        _graphics.RasterizerState = _clipped;
        _graphics.BlendState = BlendState.AlphaBlend;
        _graphics.DepthStencilState = DepthStencilState.None;
        _graphics.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.Texture = pixels;
        _effect.CurrentTechnique.Passes[0].Apply();
        _graphics.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, vertices.Length, Indices, 0, vertices.Length / 2);
    }

    // A clear would reach the soft frame too, which may be kept from the frames before.
    private void Fill(Xna.Rectangle area, Xna.Color color)
    {
        _copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        _copier.Draw(_plain, area, color);
        _copier.End();
    }

    // What is only drawn to be blurred is drawn straight into the chain at the size that the blur keeps of it: the detail that a
    // full-sized frame has would be thrown away, and reading the window back costs as much again.
    // A blur that would look the same as the one shown leaves it, and the view is then drawn only where it changed over it. What
    // tells is drawn at the size that it is compared at, which costs little beside the blur itself.
    private bool DrawSmallAndBlur(float radius)
    {
        var now = Environment.TickCount64;
        if (!IsBlurDue(radius))
            return KeepBlur();

        _nextBlurCheck = now + BlurCheckMilliseconds;
        var level = BlurChain.DrawnLevel(radius);
        var sampled = Math.Max(level, BlurChain.SampleLevel - 1);
        DrawHeldInto(sampled);
        if (_sample.Take(_blur.Sample(sampled), radius) && !IsWholeChanged)
            return KeepBlur();

        MadeAnew();
        _sample.Show();
        if (sampled != level)
            DrawHeldInto(level);
        _blur.Halve(radius, level);
        (_blurResult, _isBlurReadBack) = (_blur.Keep(_blur.Spread(radius)), false);
        DrawBlurred();
        return false;
    }

    private void DrawHeldInto(int level)
    {
        var target = _blur.FrameOfSize(WindowArea.Size, level);
        _graphics.SetRenderTarget(target);
        _graphics.Clear(Premultiply(_list.Background));
        _drawArea = target.Bounds;
        foreach (ref readonly var call in _held.Calls)
        {
            if (call.Texture is { } texture)
                DrawNow(texture, _held.VerticesOf(call), call.Clip, call.Flash);
        }

        _drawArea = WindowArea;
    }

    // The chain keeps the blurred view in its frame, so that a frame that would blur the same again only draws it.
    private void BlurView(float radius)
    {
        ReadView(_blur.FrameOfSize(WindowArea.Size));
        (_blurResult, _isBlurReadBack) = (_blur.Keep(_blur.Apply(radius)), true);
        DrawBlurred();
    }

    // A blur made anew is drawn whole, and so is all over it.
    private void MadeAnew() => (IsWholeChanged, _partCount, _region) = (true, 0, null);

    // A blur that stands is drawn again whole in a frame drawn whole, or else box by box as the boxes begin.
    private bool KeepBlur()
    {
        if (IsWholeChanged)
            DrawBlurred();
        else
            _graphics.SetRenderTarget(null);
        return true;
    }

    // What was read back from the window has its bottom row first. A kept blur is drawn only within the box begun.
    private void DrawBlurred()
    {
        _graphics.SetRenderTarget(null);
        _graphics.Viewport = new(WholeWindow);
        _graphics.ScissorRectangle = _region ?? WindowArea;
        _copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.LinearClamp, rasterizerState: _clipped);
        var turn = _isBlurReadBack ? SpriteEffects.FlipVertically : SpriteEffects.None;
        _copier.Draw(_blurResult!, WindowArea, null, Xna.Color.White, 0, Xna.Vector2.Zero, turn, 0);
        _copier.End();
    }

    // The view's pixels as drawn so far, into a texture of its size. They come straight from OpenGL, bottom row first, as MonoGame's
    // own read would allocate a row to turn them over: whatever draws the texture turns it.
    private unsafe void ReadView(Texture2D into)
    {
        var (area, count) = (WindowArea, WindowArea.Width * WindowArea.Height);
        if (_pixels.Length < count)
            _pixels = new Xna.Color[count];
        _graphics.SetRenderTarget(null);
        fixed (Xna.Color* pixels = _pixels)
            _readPixels(area.X, WholeWindow.Height - area.Bottom, area.Width, area.Height, Rgba, UnsignedBytes, pixels);
        into.SetData(_pixels, 0, count);
    }

    // A part of the window into the same place of a texture of the view's size that holds it bottom row first.
    private unsafe void ReadPart(Xna.Rectangle part, Texture2D into)
    {
        var (area, count) = (WindowArea, part.Width * part.Height);
        if (_pixels.Length < count)
            _pixels = new Xna.Color[count];
        fixed (Xna.Color* pixels = _pixels)
            _readPixels(part.X, WholeWindow.Height - part.Bottom, part.Width, part.Height, Rgba, UnsignedBytes, pixels);
        into.SetData(0, new Xna.Rectangle(part.X - area.X, area.Bottom - part.Bottom, part.Width, part.Height), _pixels, 0, count);
    }

    private static Xna.Color Premultiply(Color color)
    {
        var alpha = Maths.Clamp01(color.A);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }

    private sealed record Texture(Texture2D Pixels) : ITexture
    {
        public void Write(int x, int y, int width, int height, byte[] pixels) =>
            Pixels.SetData(0, new Xna.Rectangle(x, y, width, height), pixels, 0, 4 * width * height);

        public void Dispose() => Pixels.Dispose();
    }
}
