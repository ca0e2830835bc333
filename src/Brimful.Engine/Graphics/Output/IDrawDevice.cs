namespace Brimful.Engine.Graphics;

/// <summary>A corner of a quad: a screen position, a texture position in texels from the top left, and a colour that multiplies.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Texel, Color Color);

/// <summary>A device's store of premultiplied RGBA pixels.</summary>
public interface ITexture : IDisposable
{
    void Write(int x, int y, int width, int height, byte[] pixels);
}

/// <summary>What a frame is finally drawn on: the window, or an image in memory.</summary>
public interface IDrawDevice
{
    ITexture CreateTexture(int width, int height);

    /// <summary>Whether the device still holds the last frame's pixels as they were drawn, so that a frame may draw only a part anew.</summary>
    bool KeepsFrame { get; }

    /// <summary>
    /// Starts a frame of the list's size and background: the whole of it, or with a region of the view, only that region's boxes, all
    /// else kept as the last frame left it. A region without boxes draws nothing. The region is the presenter's, and holds until its next frame.
    /// </summary>
    void Begin(DrawList list, Region? region);

    /// <summary>
    /// Bounds what is drawn next to one box of the frame's region, which the frame draws one box after another. The box starts as the
    /// background, or from the base, as <see cref="KeepBase"/> left it.
    /// </summary>
    void BeginBox(Rect box, bool fromBase);

    /// <summary>
    /// Keeps what the frame has drawn so far as the base that later frames' boxes start from: over the whole view in a frame drawn
    /// whole, or else within the box begun last.
    /// </summary>
    void KeepBase();

    /// <summary>Draws quads of four vertices each, at most <see cref="Presenter.MaxBatchQuads"/>.</summary>
    void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash);

    /// <summary>
    /// Blurs the frame so far, and tells whether the last blur made still stands. Kept, it draws that blur again, as nothing under it
    /// was drawn. Given a region, a device may also keep it when the new blur would look the same, and then draws it within the
    /// region only; a blur made anew is drawn whole, and so is the rest of the frame.
    /// </summary>
    bool Blur(float radius, bool isKept);

    /// <summary>
    /// Whether the frame begun looks at its last blur if that is not known to be kept: makes it anew, or tells whether a new one would
    /// look the same. One that does not keeps the blur shown, so nothing need be drawn under it.
    /// </summary>
    bool IsBlurDue(float radius);

    void End();
}
