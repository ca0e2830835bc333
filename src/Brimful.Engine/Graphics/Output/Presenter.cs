namespace Brimful.Engine.Graphics;

/// <summary>Plays a draw list onto a device, in as few batches as its textures, clips and flashes allow.</summary>
public sealed class Presenter(IDrawDevice device) : IDisposable
{
    public const int MaxBatchQuads = 2048;

    private readonly Vertex[] _vertices = new Vertex[MaxBatchQuads * 4];
    private int _count;
    private (ITexture Texture, Rect Clip, float Flash) _batch;

    public TextureCache Textures { get; } = new(device);

    public void Present(DrawList list)
    {
        Textures.Prepare(list);
        device.Begin(list);
        var drawn = 0;
        for (var i = 0; i < list.Blurs.Count; i++)
        {
            var blur = list.Blurs[i];
            Draw(list.Quads[drawn..blur.Position]);
            device.Blur(blur.Radius);
            drawn = blur.Position;
        }

        Draw(list.Quads[drawn..]);
        device.End();
    }

    public void Dispose() => Textures.Dispose();

    private void Draw(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            if (Textures.Find(quad.Picture, quad.Density, out var area) is not { } texture)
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
