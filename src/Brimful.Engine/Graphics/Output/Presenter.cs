namespace Brimful.Engine.Graphics;

/// <summary>
/// Plays a draw list onto a device, in as few batches as its textures, clips and flashes allow. What lies wholly under a later
/// solid upright picture is left out: a full-screen page over a level would otherwise pay for the level beneath it too.
/// </summary>
public sealed class Presenter(IDrawDevice device) : IDisposable
{
    public const int MaxBatchQuads = 2048;

    // The largest solid pictures that are looked under; a few suffice, as they are seldom more than a page and its panels.
    private const int MostCovers = 4;

    private readonly Vertex[] _vertices = new Vertex[MaxBatchQuads * 4];
    private readonly Rect[] _covers = new Rect[MostCovers];
    private bool[] _isHidden = new bool[1024];
    private int _count;
    private (ITexture Texture, Rect Clip, float Flash) _batch;

    public TextureCache Textures { get; } = new(device);

    public void Present(DrawList list)
    {
        Textures.Prepare(list);
        FindHidden(list);
        device.Begin(list);
        var drawn = 0;
        for (var i = 0; i < list.Blurs.Count; i++)
        {
            var blur = list.Blurs[i];
            Draw(list.Quads, drawn, blur.Position);
            device.Blur(blur.Radius);
            drawn = blur.Position;
        }

        Draw(list.Quads, drawn, list.Quads.Length);
        device.End();
    }

    public void Dispose() => Textures.Dispose();

    private void FindHidden(DrawList list)
    {
        var quads = list.Quads;
        if (_isHidden.Length < quads.Length)
            _isHidden = new bool[quads.Length * 2];

        var (covers, blur) = (0, list.Blurs.Count - 1);
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            // A blur spreads what lies under a cover beyond its edge.
            for (; blur >= 0 && i < list.Blurs[blur].Position; blur--)
                covers = 0;

            ref readonly var quad = ref quads[i];
            var box = Drawn(quad);
            _isHidden[i] = IsCovered(box, covers);
            if (!_isHidden[i] && IsSolidUpright(quad))
                covers = AddCover(box, covers);
        }
    }

    private bool IsCovered(Rect box, int covers)
    {
        for (var i = 0; i < covers; i++)
        {
            if (_covers[i].Contains(box))
                return true;
        }

        return false;
    }

    // A full set gives up its smallest for a larger one.
    private int AddCover(Rect box, int covers)
    {
        if (covers < MostCovers)
        {
            _covers[covers] = box;
            return covers + 1;
        }

        var smallest = 0;
        for (var i = 1; i < covers; i++)
        {
            if (Area(_covers[i]) < Area(_covers[smallest]))
                smallest = i;
        }

        if (Area(box) > Area(_covers[smallest]))
            _covers[smallest] = box;
        return covers;
    }

    private bool IsSolidUpright(in Quad quad)
    {
        var (a, b, c, d) = (quad.Screen[0], quad.Screen[1], quad.Screen[2], quad.Screen[3]);
        var isUpright = (a.Y == b.Y && c.Y == d.Y && a.X == d.X && b.X == c.X) || (a.X == b.X && c.X == d.X && a.Y == d.Y && b.Y == c.Y);
        return isUpright && quad.Bottom.A >= 1 && quad.Top.A >= 1 && Textures.IsOpaque(quad.Picture);
    }

    // The screen box that a quad paints within: its corners' bounds within its clip.
    private static Rect Drawn(in Quad quad)
    {
        var min = Vector2.Min(Vector2.Min(quad.Screen[0], quad.Screen[1]), Vector2.Min(quad.Screen[2], quad.Screen[3]));
        var max = Vector2.Max(Vector2.Max(quad.Screen[0], quad.Screen[1]), Vector2.Max(quad.Screen[2], quad.Screen[3]));
        return Rect.FromCorners(Vector2.Max(min, quad.Clip.Min), Vector2.Min(max, quad.Clip.Max));
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private void Draw(ReadOnlySpan<Quad> quads, int from, int to)
    {
        for (var index = from; index < to; index++)
        {
            ref readonly var quad = ref quads[index];
            if (_isHidden[index] || Textures.Find(quad.Picture, quad.Density, out var area) is not { } texture)
                continue;

            if (texture != _batch.Texture || quad.Clip != _batch.Clip || quad.Flash != _batch.Flash || _count == _vertices.Length)
            {
                Flush();
                _batch = (texture, quad.Clip, quad.Flash);
            }

            for (var i = 0; i < 4; i++)
            {
                var texel = area.Min + (new Vector2(quad.Source[i].X, 1 - quad.Source[i].Y) * area.Size);
                _vertices[_count++] = new Vertex(quad.Screen[i], texel, i < 2 ? quad.Bottom : quad.Top);
            }
        }

        Flush();
    }

    private void Flush()
    {
        if (_count > 0)
        {
            device.Draw(_batch.Texture, _vertices.AsSpan(0, _count), _batch.Clip, Math.Clamp(_batch.Flash, 0, 1));
            _count = 0;
        }
    }
}
