using System.Runtime.InteropServices;

namespace Brimful.Desktop.Window;

/// <summary>
/// The draw calls of a frame up to its blur, held back until the blur comes. When they are the same as those that the last blur
/// was made of, that blur still stands, and neither they nor the blur need be drawn again.
/// </summary>
internal sealed class HeldDraws
{
    private readonly List<Call> _calls = [];
    private Vertex[] _vertices = new Vertex[4 * Presenter.MaxBatchQuads];
    private int _count;
    private (Color Background, Vector2 Size) _start;

    public ReadOnlySpan<Call> Calls => CollectionsMarshal.AsSpan(_calls);

    public void Reset(Color background, Vector2 size)
    {
        _calls.Clear();
        _count = 0;
        _start = (background, size);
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

    /// <summary>
    /// Whether these draws would make the same picture as <paramref name="other"/>, with no corner more than
    /// <paramref name="reach"/> pixels from where it was: under a wide blur, a slow drift shows only once it has gone that far.
    /// </summary>
    public bool IsSameAs(HeldDraws other, float reach = 0)
    {
        if (_start != other._start || !Calls.SequenceEqual(other.Calls) || _count != other._count)
            return false;
        if (reach == 0)
            return _vertices.AsSpan(0, _count).SequenceEqual(other._vertices.AsSpan(0, _count));

        for (var i = 0; i < _count; i++)
        {
            var (mine, theirs) = (_vertices[i], other._vertices[i]);
            if (mine.Texel != theirs.Texel || mine.Color != theirs.Color
                || MathF.Abs(mine.Position.X - theirs.Position.X) > reach || MathF.Abs(mine.Position.Y - theirs.Position.Y) > reach)
                return false;
        }

        return true;
    }

    /// <summary>A batch of quads, or, without a texture, a blur by <paramref name="Blur"/> of all before it.</summary>
    public readonly record struct Call(ITexture? Texture, Rect Clip, float Flash, int Start, int Count, float Blur);
}
