using System.Runtime.InteropServices;

namespace Brimful.Desktop.Window;

/// <summary>
/// The draw calls of a frame up to its blur, held back until the blur comes, so that they can be drawn at the size that the blur
/// keeps of them.
/// </summary>
internal sealed class HeldDraws
{
    private readonly List<Call> _calls = [];
    private Vertex[] _vertices = new Vertex[4 * Presenter.MaxBatchQuads];
    private int _count;

    public ReadOnlySpan<Call> Calls => CollectionsMarshal.AsSpan(_calls);

    public void Reset()
    {
        _calls.Clear();
        _count = 0;
    }

    public void Add(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash)
    {
        if (_count + vertices.Length > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(2 * _vertices.Length, _count + vertices.Length));
        vertices.CopyTo(_vertices.AsSpan(_count));
        _calls.Add(new Call(texture, clip, flash, _count, vertices.Length, 0));
        _count += vertices.Length;
    }

    /// <summary>Marks a blur of everything held so far.</summary>
    public void AddBlur(float radius) => _calls.Add(new Call(null, default, 0, _count, 0, radius));

    public ReadOnlySpan<Vertex> VerticesOf(in Call call) => _vertices.AsSpan(call.Start, call.Count);

    /// <summary>A batch of quads, or, without a texture, a blur by <paramref name="Blur"/> of all before it.</summary>
    public readonly record struct Call(ITexture? Texture, Rect Clip, float Flash, int Start, int Count, float Blur);
}
