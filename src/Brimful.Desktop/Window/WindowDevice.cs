using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>Draws frames into the window through OpenGL: the viewport, the backdrop beside it, and plain bars beyond.</summary>
internal sealed class WindowDevice : IDrawDevice
{
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, Presenter.MaxBatchQuads).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => (short)(4 * quad + i)))];

    private readonly GraphicsDevice _graphics;
    private readonly BasicEffect _effect;
    private readonly SpriteBatch _copier;
    private readonly BlurChain _blur;
    private readonly Texture2D _plain;
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4 * Presenter.MaxBatchQuads];
    private bool _isOffScreen;

    public WindowDevice(GraphicsDevice graphics)
    {
        _graphics = graphics;
        _copier = new SpriteBatch(graphics);
        _blur = new BlurChain(graphics, _copier);
        _plain = new Texture2D(graphics, 1, 1);
        _plain.SetData([Xna.Color.White]);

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

    // The window's pixel row just under the view.
    private float ViewFoot => View.Y + View.Height;

    private Xna.Rectangle WholeWindow => _graphics.PresentationParameters.Bounds;

    public ITexture CreateTexture(int width, int height) => new Texture(new Texture2D(_graphics, width, height));

    public void Begin(DrawList list)
    {
        // Only what is drawn off screen can be read back to be blurred.
        _isOffScreen = list.Blurs.Count > 0;
        _graphics.SetRenderTarget(_isOffScreen ? _blur.FrameOfSize(WholeWindow.Size) : null);
        _graphics.Viewport = new(WholeWindow);

        // A clear is the cheapest fill on a software rasteriser, so it takes the largest part: the sides, where they are.
        var bars = Premultiply(Engine.Graphics.Viewport.BarColor);
        _graphics.Clear(list.SidesBackground is { } sides ? Premultiply(sides) : bars);
        _copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        if (list.SidesBackground is not null)
        {
            var (window, reach) = (WholeWindow, ToWindow(list.SidesArea));
            _copier.Draw(_plain, window with { Width = reach.Left }, bars);
            _copier.Draw(_plain, window with { X = reach.Right, Width = window.Width - reach.Right }, bars);
            _copier.Draw(_plain, window with { Height = reach.Top }, bars);
            _copier.Draw(_plain, window with { Y = reach.Bottom, Height = window.Height - reach.Bottom }, bars);
        }

        _copier.Draw(_plain, WindowArea, Premultiply(list.Background));
        _copier.End();

        // Screen positions are the view's, so the window reaches below and left of zero.
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(
            -View.X, WholeWindow.Width - View.X, ViewFoot - WholeWindow.Height, ViewFoot, -1, 2);
    }

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash)
    {
        var pixels = ((Texture)texture).Pixels;
        var size = new Vector2(pixels.Width, pixels.Height);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, texel, color) = vertices[i];
            _vertices[i] = new VertexPositionColorTexture(new Xna.Vector3(position, -flash), Premultiply(color), texel / size);
        }

        _graphics.Viewport = new(WholeWindow);
        _graphics.ScissorRectangle = Xna.Rectangle.Intersect(ToWindow(clip), WholeWindow);
        _graphics.RasterizerState = _clipped;
        _graphics.BlendState = BlendState.AlphaBlend;
        _graphics.DepthStencilState = DepthStencilState.None;
        _graphics.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.Texture = pixels;
        _effect.CurrentTechnique.Passes[0].Apply();
        _graphics.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, vertices.Length, Indices, 0, vertices.Length / 2);
    }

    public void Blur(float radius) => _blur.Apply(radius);

    public void End()
    {
        _graphics.SetRenderTarget(null);
        if (!_isOffScreen)
            return;

        _graphics.Viewport = new(WholeWindow);
        _copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        _copier.Draw(_blur.FrameOfSize(WholeWindow.Size), WholeWindow, Xna.Color.White);
        _copier.End();
    }

    // From screen positions, y up from the view's bottom left, to the window's pixels, y down from its top left.
    private Xna.Rectangle ToWindow(Rect rect) =>
        new((int)(View.X + rect.X), (int)(ViewFoot - rect.Top), (int)rect.Width, (int)rect.Height);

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
