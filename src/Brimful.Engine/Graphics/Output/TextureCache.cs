using System.Collections.Concurrent;

namespace Brimful.Engine.Graphics;

/// <summary>
/// Keeps pictures on a device at the density they are drawn at. Small ones share pages, large ones get their own, and the pages
/// unused for longest go when the budget is spent. Preloads are rasterised on a background thread; all else is the caller's thread.
/// </summary>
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

    private readonly Dictionary<Picture, Entry> _entries = [];
    private readonly List<Page> _pages = [];
    private readonly List<Entry> _missing = [];
    private readonly ConcurrentQueue<Job> _finished = new();
    private readonly byte[] _staging = new byte[StagingBytes];
    private Task _background = Task.CompletedTask;
    private volatile bool _isDisposed;
    private long _frame;
    private float _artDensity = 1;

    public long BudgetBytes { get; set; } = 96 << 20;

    public long Bytes { get; private set; }

    /// <summary>How many pictures a frame has had to wait for, because they were not preloaded or not large enough.</summary>
    public int Stalls { get; private set; }

    /// <summary>How many preloads have not reached the device yet.</summary>
    public int Pending { get; private set; }

    public void Dispose()
    {
        _isDisposed = true;
        _background.Wait();
        while (_finished.TryDequeue(out var job))
            job.Raster?.Free();

        _pages.ForEach(page => page.Texture.Dispose());
        _pages.Clear();
        _entries.Clear();
    }

    internal void Preload(Picture picture, float density)
    {
        var entry = EntryOf(picture);
        entry.Page?.LastUsedFrame = _frame;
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

    private Entry EntryOf(Picture picture)
    {
        if (!_entries.TryGetValue(picture, out var entry))
            _entries[picture] = entry = new Entry(picture);

        return entry;
    }

    private void Want(Entry entry, float density)
    {
        entry.Page?.LastUsedFrame = _frame;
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
        _background = _background.ContinueWith(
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
            entry.IsBroken = true;
            Log.Error($"{entry.Picture} cannot be drawn: {job.Failure?.Message}");
            return 0;
        }

        entry.Page = Reserve(raster.Width, raster.Height, out var x, out var y);
        entry.Page.LastUsedFrame = _frame;
        entry.Raster = raster;
        entry.Origin = new Vector2(x, y);
        entry.Ordered = MathF.Max(job.Density, raster.Density);
        raster.MoveTo(entry.Page.Texture, x, y, _staging);
        return 4L * raster.Width * raster.Height;
    }

    private Page Reserve(int width, int height, out int x, out int y)
    {
        foreach (var page in _pages)
        {
            if (page.TryReserve(width, height, out x, out y))
                return page;
        }

        var (pageWidth, pageHeight) = width > PageSide || height > PageSide / 3 ? (width, height) : (PageSide, PageSide);
        var fresh = new Page(device.CreateTexture(pageWidth, pageHeight), pageWidth, pageHeight);
        _pages.Add(fresh);
        Bytes += fresh.Bytes;
        fresh.TryReserve(width, height, out x, out y);
        return fresh;
    }

    private void Evict()
    {
        while (Bytes > BudgetBytes)
        {
            var oldest = _pages[0];
            foreach (var page in _pages)
                oldest = page.LastUsedFrame < oldest.LastUsedFrame ? page : oldest;

            if (oldest.LastUsedFrame == _frame)
                return;

            foreach (var (picture, entry) in _entries)
            {
                if (entry.Page == oldest)
                {
                    entry.Job?.IsSettled = true;
                    _entries.Remove(picture);
                }
            }

            _pages.Remove(oldest);
            Bytes -= oldest.Bytes;
            oldest.Texture.Dispose();
        }
    }

    private sealed class Entry(Picture picture)
    {
        public Picture Picture => picture;

        public Raster? Raster { get; set; }

        public Page? Page { get; set; }

        public Vector2 Origin { get; set; }

        public Job? Job { get; set; }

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
