namespace Brimful.Engine.Graphics;

/// <summary>
/// Plays a draw list onto a device, in as few batches as its textures, clips and flashes allow. What lies wholly under a later
/// solid upright picture is left out: a full-screen page over a level would otherwise pay for the level beneath it too. On a device
/// that kept the last frame, only the few boxes of the view where a quad differs from the last frame's are drawn anew, so that a
/// screen at rest costs next to nothing; and once the quads beneath all that changes have stayed the same for a while, the device
/// keeps their picture, from which each box starts, so that only the quads above them are drawn again. A blur is kept when what lies
/// under it is near enough to what the last blur was made of, or when the device finds that the new blur would look the same as the
/// one shown, or will not look in this frame; the frame is then drawn like any other, only in the boxes where the quads over the blur
/// changed.
/// </summary>
public sealed class Presenter(IDrawDevice device) : IDisposable
{
    public const int MaxBatchQuads = 2048;

    // The largest solid pictures that are looked under; a few suffice, as they are seldom more than a page and its panels.
    private const int MostCovers = 4;

    // A scene blurred this widely that has drifted by no more than this since its blur was made keeps that blur: the game-over
    // camera sways a few pixels a second behind the offers, and a pixel's step under such a blur does not show.
    private const float WideBlur = 4, DriftPixels = 1;
    // A scene that has moved further than this under its blur, as while the game-over camera glides, has the blur made anew at
    // once, rather than when the device next looks whether a new one would look the same.
    private const float GlidePixels = 3;

    private readonly Vertex[] _vertices = new Vertex[MaxBatchQuads * 4];
    // The least screen area hidden under a cover for which the rest of a quad is drawn in pieces, around it.
    private const float LeastHole = 64 * 64;

    private readonly Rect[] _covers = new Rect[MostCovers];
    private bool[] _isHidden = new bool[1024];
    private Rect[] _holes = new Rect[1024];
    private Rect[] _areas = new Rect[1024];
    // A part of the view larger than this share of it is drawn whole, as the pieces would cost as much.
    private const float MostRedrawn = 0.5f;

    // How far ahead a quad that differs is looked for in the other frame: past the few sparks or letters that came or went.
    private const int Lookahead = 8;

    private ITexture?[] _textures = new ITexture?[1024];
    private Shown[] _shown = new Shown[1024];
    private int _shownCount;
    private (Vector2 Size, Rect Window, Color Background, bool HasBlur) _shownList;
    private int _shownFrom;
    private Shown[] _blurred = new Shown[1024];
    private BlurPass[] _blurredPasses = new BlurPass[4];
    private int _blurredCount, _blurredPassCount;
    private (Vector2 Size, Rect Window, Color Background) _blurredList;
    private bool _isBlurKept;
    private readonly Region _changed = new();
    private Rect? _box;
    private Vector2 _size;
    private readonly Base _base = new();
    private int _shifted;
    private readonly BatchOrder _order = new();
    private int _count;
    private (ITexture Texture, Rect Clip, float Flash) _batch;

    public TextureCache Textures { get; } = new(device);

    public void Present(DrawList list)
    {
        Textures.Prepare(list);
        FindHidden(list);
        FindTextures(list.Quads);
        _isBlurKept = IsBlurNear(list, DriftPixels);
        var region = ChangedRegion(list);
        Remember(list);
        if (list.Blurs.Count > 0)
        {
            // The kept picture lies under the blur, where nothing is drawn in part.
            _base.Forget();
            PresentBlurred(list, region);
            return;
        }

        var keep = _base.Take(region, _shifted, _holes.AsSpan(0, list.Quads.Length));
        device.Begin(list, keep > 0 ? null : region);
        if (keep > 0)
        {
            Draw(list.Quads, 0, keep);
            device.KeepBase();
            Draw(list.Quads, keep, list.Quads.Length);
            device.End();
            return;
        }

        if (region is not null)
        {
            for (var i = 0; i < region.Count; i++)
            {
                var fromBase = _base.Holds(region, i);
                _box = region.Boxes[i];
                device.BeginBox(region.Boxes[i], fromBase);
                if (!fromBase && _base.Count > 0)
                {
                    Draw(list.Quads, 0, _base.Count);
                    device.KeepBase();
                }

                Draw(list.Quads, _base.Count, list.Quads.Length);
            }

            _box = null;
            device.End();
            return;
        }

        Draw(list.Quads, 0, list.Quads.Length);
        device.End();
    }

    private void PresentBlurred(DrawList list, Region? region)
    {
        if (!_isBlurKept && HasGlided(list))
            region = null;
        device.Begin(list, region);
        // A blur that may have to be made anew still has its scene drawn, whatever changed over it, unless the device will not look.
        var isKept = _isBlurKept || (region is not null && !device.IsBlurDue(list.Blurs[^1].Radius));
        if (region is { Count: 0 } && isKept)
        {
            device.End();
            return;
        }

        var drawn = 0;
        for (var i = 0; i < list.Blurs.Count; i++)
        {
            var blur = list.Blurs[i];
            if (!isKept)
                Draw(list.Quads, drawn, blur.Position);
            var stands = device.Blur(blur.Radius, isKept);
            drawn = blur.Position;
            if (i == list.Blurs.Count - 1 && !stands)
            {
                // Made anew, so the frame is drawn whole from here.
                RememberBlurred(list);
                region = null;
            }
        }

        if (region is not null)
        {
            for (var i = 0; i < region.Count; i++)
            {
                _box = region.Boxes[i];
                device.BeginBox(region.Boxes[i], fromBase: false);
                Draw(list.Quads, drawn, list.Quads.Length);
            }

            _box = null;
        }
        else
            Draw(list.Quads, drawn, list.Quads.Length);

        device.End();
    }

    public void Dispose() => Textures.Dispose();

    private void FindHidden(DrawList list)
    {
        var quads = list.Quads;
        if (_isHidden.Length < quads.Length)
        {
            (_isHidden, _holes, _areas) = (new bool[quads.Length * 2], new Rect[quads.Length * 2], new Rect[quads.Length * 2]);
            _textures = new ITexture?[quads.Length * 2];
        }

        var (covers, blur) = (0, list.Blurs.Count - 1);
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            // A blur spreads what lies under a cover beyond its edge.
            for (; blur >= 0 && i < list.Blurs[blur].Position; blur--)
                covers = 0;

            ref readonly var quad = ref quads[i];
            var box = Drawn(quad);
            _isHidden[i] = IsCovered(box, covers);
            _holes[i] = _isHidden[i] || !IsUpright(quad) || quad.Bottom != quad.Top ? default : Hole(box, covers);
            if (!_isHidden[i] && SolidBox(quad) is { Width: > 0 } solid)
                covers = AddCover(solid, covers);
        }
    }

    private void FindTextures(ReadOnlySpan<Quad> quads)
    {
        for (var i = 0; i < quads.Length; i++)
            _textures[i] = _isHidden[i] ? null : Textures.Find(quads[i].Picture, quads[i].Density, out _areas[i]);
    }

    // What is drawn is wholly told by its quads and the textures they are drawn from. Where the quads of the two frames are matched
    // in order, what differs lies within the boxes of the quads left unmatched, as they were and as they are: at any other pixel the
    // same quads are drawn in the same order. A quad that came or went is passed over by looking a few quads ahead. None is the whole
    // view; a region without boxes, nothing.
    // Under a blur, only the quads over it are matched, as though it were kept: the blur's pixels are then those already shown, and a
    // blur made anew has the frame drawn whole.
    private Region? ChangedRegion(DrawList list)
    {
        var hasBlur = list.Blurs.Count > 0;
        if (!device.KeepsFrame || _shownList != (list.Size, list.Window, list.Background, hasBlur))
            return null;

        var quads = list.Quads;
        _changed.Clear();
        (_size, _shifted) = (list.Size, int.MaxValue);
        var (now, then) = (OverBlur(list), _shownFrom);
        while (now < quads.Length && then < _shownCount)
        {
            if (ShownOf(quads[now], now).IsSameAs(_shown[then]))
            {
                (now, then) = (now + 1, then + 1);
                continue;
            }

            var skip = 1;
            for (; skip <= Lookahead; skip++)
            {
                if (now + skip < quads.Length && ShownOf(quads[now + skip], now + skip).IsSameAs(_shown[then]))
                {
                    _shifted = Math.Min(_shifted, now);
                    for (; skip > 0; skip--, now++)
                        Change(ShownOf(quads[now], now), now);
                    break;
                }

                if (then + skip < _shownCount && ShownOf(quads[now], now).IsSameAs(_shown[then + skip]))
                {
                    _shifted = Math.Min(_shifted, now);
                    for (; skip > 0; skip--, then++)
                        Change(_shown[then], now);
                    break;
                }
            }

            if (skip > Lookahead)
            {
                Change(ShownOf(quads[now], now), now);
                Change(_shown[then], now);
                (now, then) = (now + 1, then + 1);
            }
        }

        if (now < quads.Length || then < _shownCount)
            _shifted = Math.Min(_shifted, now);
        for (var at = now; now < quads.Length; now++)
            Change(ShownOf(quads[now], now), at);
        for (var at = now; then < _shownCount; then++)
            Change(_shown[then], at);

        return _changed.Area > MostRedrawn * list.Size.X * list.Size.Y ? null : _changed;
    }

    // A quad that was left out paints nothing. Whole pixels, and one more around them, for what smoothing spreads past a quad's edge.
    private void Change(in Shown quad, int index)
    {
        if (quad.Texture is null)
            return;

        var box = quad.Box;
        var min = Vector2.Max(new Vector2(MathF.Floor(box.X), MathF.Floor(box.Y)) - Vector2.One, Vector2.Zero);
        var max = Vector2.Min(new Vector2(MathF.Ceiling(box.Right), MathF.Ceiling(box.Top)) + Vector2.One, _size);
        if (max.X > min.X && max.Y > min.Y)
            _changed.Add(Rect.FromCorners(min, max), index);
    }

    private Shown ShownOf(in Quad quad, int index) => new(quad, _textures[index], _areas[index], Drawn(quad));

    private void Remember(DrawList list)
    {
        var quads = list.Quads;
        if (_shown.Length < quads.Length)
            _shown = new Shown[quads.Length * 2];
        for (var i = 0; i < quads.Length; i++)
            _shown[i] = ShownOf(quads[i], i);
        _shownCount = quads.Length;
        _shownList = (list.Size, list.Window, list.Background, list.Blurs.Count > 0);
        _shownFrom = OverBlur(list);
    }

    // The first quad drawn over the last blur.
    private static int OverBlur(DrawList list) => list.Blurs.Count > 0 ? list.Blurs[^1].Position : 0;

    // Whether the blurs and what lies under them are those that the last blur was made of, the quads within the drift that a
    // wide blur hides.
    private bool IsBlurNear(DrawList list, float drift)
    {
        var blurs = list.Blurs;
        if (blurs.Count == 0 || blurs.Count != _blurredPassCount || _blurredList != (list.Size, list.Window, list.Background))
            return false;
        for (var i = 0; i < blurs.Count; i++)
        {
            if (blurs[i] != _blurredPasses[i])
                return false;
        }

        var (count, reach) = (blurs[^1].Position, blurs[^1].Radius >= WideBlur ? drift : 0);
        if (count != _blurredCount)
            return false;
        for (var i = 0; i < count; i++)
        {
            if (!ShownOf(list.Quads[i], i).IsNear(_blurred[i], reach))
                return false;
        }

        return true;
    }

    // Whether at least half the pictures under the blur have moved further than a glide's step since the blur was made, as the same
    // pictures in the same places of the list: a camera that glides moves them all, while flakes that stir move a few. What came,
    // went or changed its face is left to the device to judge.
    private bool HasGlided(DrawList list)
    {
        var (count, same, moved) = (Math.Min(OverBlur(list), _blurredCount), 0, 0);
        for (var i = 0; i < count; i++)
        {
            if (ShownOf(list.Quads[i], i).Shift(_blurred[i]) is var shift and >= 0)
                (same, moved) = (same + 1, moved + (shift > GlidePixels ? 1 : 0));
        }

        return moved > 0 && 2 * moved >= same;
    }

    private void RememberBlurred(DrawList list)
    {
        var (blurs, count) = (list.Blurs, OverBlur(list));
        if (_blurred.Length < count)
            _blurred = new Shown[count * 2];
        if (_blurredPasses.Length < blurs.Count)
            _blurredPasses = new BlurPass[blurs.Count * 2];
        for (var i = 0; i < count; i++)
            _blurred[i] = ShownOf(list.Quads[i], i);
        for (var i = 0; i < blurs.Count; i++)
            _blurredPasses[i] = blurs[i];
        (_blurredCount, _blurredPassCount, _blurredList) = (count, blurs.Count, (list.Size, list.Window, list.Background));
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

    // The largest part of a box that a cover hides, if it is worth drawing the rest in pieces.
    private Rect Hole(Rect box, int covers)
    {
        var hole = default(Rect);
        for (var i = 0; i < covers; i++)
        {
            if (Overlap(box, _covers[i]) is var overlap && Area(overlap) > Area(hole))
                hole = overlap;
        }

        return Area(hole) >= LeastHole ? hole : default;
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

    // The screen box that a quad's solid part fills, if it is upright and drawn without see-through tints.
    private Rect SolidBox(in Quad quad)
    {
        if (!IsUpright(quad) || quad.Bottom.A < 1 || quad.Top.A < 1 || !IsUpright(quad.Source))
            return default;

        var source = Rect.FromCorners(quad.Source[0], quad.Source[2]);
        var solid = Overlap(source, Textures.SolidPart(quad.Picture));
        if (Area(solid) <= 0)
            return default;

        var box = Rect.FromCorners(ToScreen(quad, solid.Min), ToScreen(quad, solid.Max));
        return Overlap(box, quad.Clip);
    }

    // Corners counter-clockwise from the bottom left, on axes: what a sprite is when it is neither turned nor skewed.
    private static bool IsUpright(in Corners corners)
    {
        var (a, b, c, d) = (corners[0], corners[1], corners[2], corners[3]);
        return a.Y == b.Y && c.Y == d.Y && a.X == d.X && b.X == c.X && a.X != b.X && a.Y != d.Y;
    }

    private static bool IsUpright(in Quad quad) => IsUpright(quad.Screen) && IsUpright(quad.Source);

    private static Vector2 ToScreen(in Quad quad, Vector2 source) =>
        quad.Screen[0] + ((source - quad.Source[0]) * (quad.Screen[2] - quad.Screen[0]) / (quad.Source[2] - quad.Source[0]));

    private static Vector2 ToSource(in Quad quad, Vector2 screen) =>
        quad.Source[0] + ((screen - quad.Screen[0]) * (quad.Source[2] - quad.Source[0]) / (quad.Screen[2] - quad.Screen[0]));

    // The screen box that a quad paints within: its corners' bounds within its clip.
    private static Rect Drawn(in Quad quad)
    {
        var min = Vector2.Min(Vector2.Min(quad.Screen[0], quad.Screen[1]), Vector2.Min(quad.Screen[2], quad.Screen[3]));
        var max = Vector2.Max(Vector2.Max(quad.Screen[0], quad.Screen[1]), Vector2.Max(quad.Screen[2], quad.Screen[3]));
        return Overlap(Rect.FromCorners(min, max), quad.Clip);
    }

    private static Rect Overlap(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return max.X > min.X && max.Y > min.Y ? new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y) : default;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private void Draw(ReadOnlySpan<Quad> quads, int from, int to)
    {
        _order.Clear();
        for (var index = from; index < to; index++)
        {
            ref readonly var quad = ref quads[index];
            if (_textures[index] is { } texture && (_box is not { } box || Overlap(Drawn(quad), box).Width > 0))
                _order.Add(index, texture, quad.Clip, quad.Flash, Drawn(quad));
        }

        for (var batch = 0; batch < _order.Count; batch++)
        {
            Flush();
            _batch = _order.KeyOf(batch);
            for (var index = _order.First(batch); index >= 0; index = _order.Next(index))
            {
                if (_count > _vertices.Length - 16)
                    Flush();
                Add(quads[index], _areas[index], _holes[index]);
            }
        }

        Flush();
    }

    private void Add(in Quad quad, Rect area, Rect hole)
    {
        if (hole.Width > 0)
        {
            // The rest of the box in four bands: below and above the hole, then beside it.
            var box = Drawn(quad);
            AddPiece(quad, area, Rect.FromCorners(box.Min, new Vector2(box.Right, hole.Y)));
            AddPiece(quad, area, Rect.FromCorners(new Vector2(box.X, hole.Top), box.Max));
            AddPiece(quad, area, Rect.FromCorners(new Vector2(box.X, hole.Y), new Vector2(hole.X, hole.Top)));
            AddPiece(quad, area, Rect.FromCorners(new Vector2(hole.Right, hole.Y), new Vector2(box.Right, hole.Top)));
            return;
        }

        for (var i = 0; i < 4; i++)
            AddVertex(area, quad.Screen[i], quad.Source[i], i < 2 ? quad.Bottom : quad.Top);
    }

    // Only for a quad of one colour, so that a piece needs no blend of the two.
    private void AddPiece(in Quad quad, Rect area, Rect piece)
    {
        if (Area(piece) <= 0)
            return;

        Span<Vector2> corners = [piece.Min, new(piece.Right, piece.Y), piece.Max, new(piece.X, piece.Top)];
        foreach (var corner in corners)
            AddVertex(area, corner, ToSource(quad, corner), quad.Bottom);
    }

    private void AddVertex(Rect area, Vector2 screen, Vector2 source, Color color)
    {
        var texel = area.Min + (new Vector2(source.X, 1 - source.Y) * area.Size);
        _vertices[_count++] = new Vertex(screen, texel, color);
    }

    private void Flush()
    {
        if (_count > 0)
        {
            device.Draw(_batch.Texture, _vertices.AsSpan(0, _count), _batch.Clip, Math.Clamp(_batch.Flash, 0, 1));
            _count = 0;
        }
    }

    // A quad as it was drawn: the texture and area it was drawn from, none when it was left out, and the box that it painted.
    private readonly struct Shown(in Quad quad, ITexture? texture, Rect area, Rect box)
    {
        private readonly Quad _quad = quad;

        public ITexture? Texture { get; } = texture;

        public Rect Area { get; } = area;

        public Rect Box { get; } = box;

        public bool IsSameAs(in Shown other) => IsNear(other, 0);

        // How far the corners of the same picture have moved at most, on either axis; below zero for another picture.
        public float Shift(in Shown other)
        {
            ref readonly var a = ref _quad;
            ref readonly var b = ref other._quad;
            if (a.Picture != b.Picture)
                return -1;

            var most = 0f;
            for (var i = 0; i < 4; i++)
            {
                var step = Vector2.Abs(a.Screen[i] - b.Screen[i]);
                most = MathF.Max(most, MathF.Max(step.X, step.Y));
            }

            return most;
        }

        // The same but for corners that lie no more than the reach from where they were, on each axis.
        public bool IsNear(in Shown other, float reach)
        {
            ref readonly var a = ref _quad;
            ref readonly var b = ref other._quad;
            if (Texture != other.Texture || Area != other.Area || a.Picture != b.Picture || a.Bottom != b.Bottom || a.Top != b.Top
                || a.Flash != b.Flash || a.Clip != b.Clip || !((ReadOnlySpan<Vector2>)a.Source).SequenceEqual(b.Source))
                return false;
            // A sway that scales the scene changes the density it is drawn at, but not what it is drawn from.
            if (reach == 0)
                return a.Density == b.Density && ((ReadOnlySpan<Vector2>)a.Screen).SequenceEqual(b.Screen);

            for (var i = 0; i < 4; i++)
            {
                var step = Vector2.Abs(a.Screen[i] - b.Screen[i]);
                if (step.X > reach || step.Y > reach)
                    return false;
            }

            return true;
        }
    }
}
