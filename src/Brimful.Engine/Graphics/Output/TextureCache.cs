using System.Collections.Concurrent;

namespace Brimful.Engine.Graphics;

/// <summary>
/// Keeps pictures on a device at the density they are drawn at. Small ones share pages, large ones get their own. Preloads are
/// rasterised on a background thread; all else is the caller's thread.
/// </summary>
/// <remarks>
/// Pages go whole, and one picture still in use would keep a page of stale ones. So once the budget is spent, the pictures used
/// most lately are kept, up to a share of it. A page holding none of them goes. If still over, the page with the most bytes not
/// worth keeping has its kept pictures rasterised anew elsewhere, in the background, and goes once the last has moved.
/// </remarks>
public sealed class TextureCache(IDrawDevice device) : IDisposable
{
    private const int PageSide = 1024;
    private const long UploadBytesPerFrame = 4 << 20;
    private const int StagingBytes = 1 << 20;

    // A picture may be drawn this much larger than its raster for a moment, as in a squash, and this much for good.
    private const float BriefStretch = 1.7f;
    private const float LastingStretch = 1.12f;
    private const int BriefFrames = 20;

    // Soft art drawn at several times its size, as a backdrop of rays is, would otherwise take tens of megabytes for a blur.
    private const float SoftArtHeadroom = 1.5f;

    private const float KeptShareOfBudget = 0.75f;

    private readonly Dictionary<Picture, Entry> _entries = [];
    private readonly List<Page> _pages = [];
    private readonly List<Entry> _missing = [];
    private readonly List<Entry> _ranked = [];
    private readonly ConcurrentQueue<Job> _finished = new();
    private readonly byte[] _staging = new byte[StagingBytes];
    // A few lines of work side by side, so that the art that a scene orders behind the cover is done before the cover would lift.
    private readonly Task[] _background = [.. Enumerable.Repeat(Task.CompletedTask, Math.Clamp(Environment.ProcessorCount / 4, 1, 3))];
    private int _nextLine;
    private volatile bool _isDisposed;
    private long _frame;
    private long _retiringBytes;
    private float _artDensity = 1;

    public long BudgetBytes { get; set; } = 96 << 20;

    public long Bytes { get; private set; }

    /// <summary>How many pictures a frame has had to wait for, because they were not preloaded or not large enough.</summary>
    public int Stalls { get; private set; }

    /// <summary>How many preloads have not reached the device yet.</summary>
    public int Pending { get; private set; }

    /// <summary>Waits for the background thread to finish what it was given, as the pause between two frames usually lets it.</summary>
    public void AwaitBackground() => Task.WaitAll(_background);

    public void Dispose()
    {
        _isDisposed = true;
        Task.WaitAll(_background);
        while (_finished.TryDequeue(out var job))
            job.Raster?.Free();

        _pages.ForEach(page => page.Texture.Dispose());
        _pages.Clear();
        _entries.Clear();
    }

    internal void Preload(Picture picture, float density)
    {
        var entry = EntryOf(picture);
        Touch(entry);
        _artDensity = Viewport.ArtDensity(Viewport.Height);
        density = MathF.Min(density, MostDensity(picture));
        if (density > entry.Ordered * LastingStretch)
            RunInBackground(Order(entry, density));
    }

    /// <summary>Makes sure that every picture of the frame is on the device.</summary>
    internal void Prepare(DrawList list)
    {
        _frame++;
        _artDensity = Viewport.ArtDensity(list.Size.Y);
        for (var uploaded = 0L; uploaded < UploadBytesPerFrame && _finished.TryDequeue(out var job); Pending--)
            uploaded += Store(job);

        foreach (ref readonly var quad in list.Quads)
            Want(EntryOf(quad.Picture), quad.Density);

        if (_missing.Count > 0)
            RasteriseMissing(_artDensity);

        Evict();
    }

    /// <summary>The texture and area of a prepared picture; none for one that could not be rasterised.</summary>
    internal ITexture? Find(Picture picture, float density, out Rect area)
    {
        var entry = _entries[picture];
        area = entry.Raster?.AreaFor(density) ?? default;
        area = new Rect(area.X + entry.Origin.X, area.Y + entry.Origin.Y, area.Width, area.Height);
        return entry.Page?.Texture;
    }

    /// <summary>The part of a prepared picture that hides what it is drawn over, as <see cref="Raster.Solid"/>.</summary>
    internal Rect SolidPart(Picture picture) => _entries[picture] is { IsBroken: false, Raster: { } raster } ? raster.Solid : default;

    private Entry EntryOf(Picture picture)
    {
        if (!_entries.TryGetValue(picture, out var entry))
            _entries[picture] = entry = new Entry(picture);

        return entry;
    }

    private void Touch(Entry entry)
    {
        entry.LastUsedFrame = _frame;
        entry.Page?.LastUsedFrame = _frame;
    }

    private void Want(Entry entry, float density)
    {
        Touch(entry);
        var have = entry.Raster?.Density ?? 0;
        if (density <= have * LastingStretch || entry.IsBroken)
            return;

        density = MathF.Min(density, MostDensity(entry.Picture));
        if (density > have * BriefStretch)
        {
            if (entry.Wanted == 0)
                _missing.Add(entry);

            entry.Wanted = MathF.Max(entry.Wanted, density);
        }
        else if (density > entry.Ordered * LastingStretch)
        {
            entry.StretchedSince = entry.LastStretched >= _frame - 1 ? entry.StretchedSince : _frame;
            entry.LastStretched = _frame;
            if (_frame - entry.StretchedSince >= BriefFrames)
                RunInBackground(Order(entry, density));
        }
    }

    private float MostDensity(Picture picture) =>
        picture.IsSoft ? MathF.Min(Raster.DensityLimit(picture), _artDensity * SoftArtHeadroom) : Raster.DensityLimit(picture);

    private void RasteriseMissing(float artDensity)
    {
        // A sprite that first shows tiny is usually growing to its natural size.
        var jobs = _missing.ConvertAll(entry => entry.Job is { } job && job.Density * LastingStretch >= entry.Wanted
            ? job
            : Order(entry, MathF.Max(entry.Wanted, entry.Picture is Sprite ? artDensity : artDensity / 2)));

        // A batch at a time, so that a frame that needs a whole scene does not hold all of its pixels at once.
        foreach (var batch in jobs.Chunk(Environment.ProcessorCount))
        {
            Parallel.ForEach(batch, job => job.Run());
            Array.ForEach(batch, job => Store(job));
        }

        Stalls += jobs.Count;
        _missing.ForEach(entry => entry.Wanted = 0);
        _missing.Clear();
    }

    private static Job Order(Entry entry, float density)
    {
        entry.Job?.IsSettled = true;
        entry.Ordered = MathF.Max(entry.Ordered, density);
        return entry.Job = new Job(entry, density);
    }

    private void RunInBackground(Job job)
    {
        Pending++;
        var line = _nextLine = (_nextLine + 1) % _background.Length;
        _background[line] = _background[line].ContinueWith(
            _ =>
            {
                if (!_isDisposed && !job.IsSettled)
                    job.Run();

                _finished.Enqueue(job);
            },
            TaskScheduler.Default);
    }

    /// <summary>Puts a job's pixels on the device, and gives their size in bytes.</summary>
    private long Store(Job job)
    {
        if (job.IsSettled)
        {
            job.Raster?.Free();
            return 0;
        }

        var entry = job.Entry;
        job.IsSettled = true;
        entry.Job = null;
        if (job.Raster is not { } raster)
        {
            if (!entry.IsBroken)
                Log.Error($"{entry.Picture} cannot be drawn: {job.Failure?.Message}");

            // Drawn from the raster that it had, where it is.
            entry.IsBroken = true;
            if (entry.Page is { IsRetiring: true } page)
                Stay(page);

            return 0;
        }

        var left = entry.Page;
        entry.Page = Reserve(raster.Width, raster.Height, entry.Picture is Glyph, out var x, out var y);
        entry.Page.LastUsedFrame = _frame;
        entry.Page.Pictures++;
        entry.Raster = raster;
        entry.Origin = new Vector2(x, y);
        entry.Asked = job.Density;
        entry.Ordered = MathF.Max(job.Density, raster.Density);
        raster.MoveTo(entry.Page.Texture, x, y, _staging);
        if (left is not null)
            Leave(left);

        return entry.Bytes;
    }

    // Letters keep to pages of their own: a word whose letters lay on several pages would be drawn a letter at a time.
    private Page Reserve(int width, int height, bool isGlyph, out int x, out int y)
    {
        foreach (var page in _pages)
        {
            if (!page.IsRetiring && page.IsForGlyphs == isGlyph && page.TryReserve(width, height, out x, out y))
                return page;
        }

        var (pageWidth, pageHeight) = width > PageSide || height > PageSide / 3 ? (width, height) : (PageSide, PageSide);
        var fresh = new Page(device.CreateTexture(pageWidth, pageHeight), pageWidth, pageHeight) { IsForGlyphs = isGlyph };
        _pages.Add(fresh);
        Bytes += fresh.Bytes;
        fresh.TryReserve(width, height, out x, out y);
        return fresh;
    }

    private void Evict()
    {
        if (Bytes <= BudgetBytes)
            return;

        Compact();

        // One page moves at a time, or the pages that its pictures move into would set off more.
        if (_retiringBytes == 0 && Bytes > BudgetBytes && Stalest() is { } stalest)
            Retire(stalest);

        if (_retiringBytes > 0)
            return;

        // What is left is all in use: the pages used longest ago go.
        while (Bytes > BudgetBytes)
        {
            var oldest = _pages[0];
            foreach (var page in _pages)
                oldest = page.LastUsedFrame < oldest.LastUsedFrame ? page : oldest;

            if (oldest.LastUsedFrame == _frame)
                return;

            Drop(oldest);
        }
    }

    /// <summary>Sorts out the pictures worth keeping, drops the pages holding none, and forgets the others on a retiring page.</summary>
    private void Compact()
    {
        _ranked.Clear();
        foreach (var entry in _entries.Values)
        {
            if (entry.Page is not null)
                _ranked.Add(entry);
        }

        _ranked.Sort(static (a, b) => b.LastUsedFrame.CompareTo(a.LastUsedFrame));
        foreach (var page in _pages)
            page.KeptBytes = 0;

        var kept = 0L;
        foreach (var entry in _ranked)
        {
            kept += entry.Bytes;
            entry.IsKept = kept <= BudgetBytes * KeptShareOfBudget || entry.LastUsedFrame == _frame;
            if (entry.IsKept)
                entry.Page!.KeptBytes += entry.Bytes;
        }

        _ranked.Clear();
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            if (_pages[i].KeptBytes == 0)
                Drop(_pages[i]);
        }

        foreach (var (picture, entry) in _entries)
        {
            if (entry.Page is { IsRetiring: true } && !entry.IsKept)
                Forget(picture, entry);
        }
    }

    /// <summary>The page with the most bytes not worth keeping, holes left by pictures redone larger among them.</summary>
    private Page? Stalest()
    {
        Page? stalest = null;
        foreach (var page in _pages)
        {
            if (page.Stale > 0 && page.Stale > (stalest?.Stale ?? 0))
                stalest = page;
        }

        return stalest;
    }

    private void Retire(Page page)
    {
        page.IsRetiring = true;
        _retiringBytes += page.Bytes;
        foreach (var (picture, entry) in _entries)
        {
            if (entry.Page != page)
                continue;

            if (!entry.IsKept)
                Forget(picture, entry);
            else if (entry.Job is null)
                RunInBackground(Order(entry, entry.Asked));
        }
    }

    private void Drop(Page page)
    {
        foreach (var (picture, entry) in _entries)
        {
            if (entry.Page == page)
            {
                entry.Job?.IsSettled = true;
                _entries.Remove(picture);
            }
        }

        Free(page);
    }

    private void Forget(Picture picture, Entry entry)
    {
        entry.Job?.IsSettled = true;
        _entries.Remove(picture);
        Leave(entry.Page!);
    }

    private void Leave(Page page)
    {
        if (--page.Pictures == 0)
            Free(page);
    }

    private void Stay(Page page)
    {
        page.IsPinned = true;
        page.IsRetiring = false;
        _retiringBytes -= page.Bytes;
    }

    private void Free(Page page)
    {
        _pages.Remove(page);
        Bytes -= page.Bytes;
        if (page.IsRetiring)
            _retiringBytes -= page.Bytes;

        page.Texture.Dispose();
    }

    private sealed class Entry(Picture picture)
    {
        public Picture Picture => picture;

        public Raster? Raster { get; set; }

        public Page? Page { get; set; }

        public Vector2 Origin { get; set; }

        public Job? Job { get; set; }

        public long Bytes => 4L * Raster!.Width * Raster.Height;

        /// <summary>The density that its raster was asked for, which small art gets more than.</summary>
        public float Asked { get; set; }

        public long LastUsedFrame { get; set; }

        /// <summary>Among the pictures used most lately, as the last count of them found.</summary>
        public bool IsKept { get; set; }

        /// <summary>The highest density held or on its way.</summary>
        public float Ordered { get; set; }

        /// <summary>The density that this frame cannot do without, or 0.</summary>
        public float Wanted { get; set; }

        public long StretchedSince { get; set; }

        public long LastStretched { get; set; } = long.MinValue;

        public bool IsBroken { get; set; }
    }

    private sealed class Job(Entry entry, float density)
    {
        public Entry Entry => entry;

        public float Density => density;

        public Raster? Raster { get; private set; }

        public Exception? Failure { get; private set; }

        /// <summary>Stored already, or no longer wanted.</summary>
        public bool IsSettled { get; set; }

        /// <summary>Rasterises once; a second caller waits for the first.</summary>
        public void Run()
        {
            lock (this)
            {
                try
                {
                    Raster ??= new Raster(entry.Picture, density);
                }
                catch (Exception exception)
                {
                    Failure = exception;
                }
            }
        }
    }
}
