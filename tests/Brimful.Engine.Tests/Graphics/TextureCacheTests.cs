namespace Brimful.Engine.Tests.Graphics;

public sealed class TextureCacheTests : IDisposable
{
    private const long PageBytes = 4 << 20;

    private readonly Runtime _runtime = new();
    private readonly Presenter _presenter = new(new BlindDevice());

    public TextureCacheTests()
    {
        Viewport.Textures = Textures;
        Node.Create("Camera").AddMainCamera(Color.Black);
    }

    private TextureCache Textures => _presenter.Textures;

    private long PeakBytes { get; set; }

    public void Dispose()
    {
        _presenter.Dispose();
        _runtime.Dispose();
    }

    [Fact]
    public void WhatWasBuiltHiddenShowsStretchedGrowsAndCountsWithoutStallingAFrame()
    {
        var popup = Node.Create("Popup", node => node.SetActive(false));
        popup.AddSprite(Swatch.Of("red"));
        var banner = popup.AddSprite(Swatch.Of("green"));
        banner.Size *= new Vector2(3, 1);
        // A band all alike along its length, such as a tongue reaching out, may grow long at once.
        var band = popup.AddSprite(Swatch.Of("pink").Band());
        var score = popup.AddText("0", new TextStyle());
        while (Textures.Pending > 0)
            Present();

        popup.SetActive(true);
        for (var i = 0; i <= 15; i++)
        {
            popup.Scaled(i / 10f);
            score.SetNumber(i);
            Present();
        }

        band.Size *= new Vector2(12, 1);
        Assert.Equal(0, Textures.Pending);
        Present();
        Assert.Equal(0, Textures.Stalls);

        popup.Scaled(4);
        Present();
        Assert.NotEqual(0, Textures.Stalls);
    }

    [Fact]
    public void MemoryStaysWithinTheBudgetAndWhatIsOnShowStays()
    {
        Textures.BudgetBytes = 8 << 20;
        Node.Create("Always").AddSprite(Swatch.Of("red"));
        var backdrop = Node.Create("Backdrop").Scaled(6).AddSprite(null);

        for (var level = 0; level < 20; level++)
        {
            backdrop.Sprite = Swatch.Of("blue");
            do
                Present();
            while (Textures.Pending > 0);

            Assert.InRange(Textures.Bytes, 1, Textures.BudgetBytes);
        }

        // While a page's pictures move, the page that takes them stands beside it.
        Assert.InRange(PeakBytes, 1, Textures.BudgetBytes + PageBytes);
        Assert.InRange(Textures.Stalls, 20, 21);
    }

    [Fact]
    public void ArtShownNowAndThenOutlastsPagesOfArtNoLongerShown()
    {
        // A page holds 35 swatches. Each level leaves one on show, as a score's glyphs outlast the level's art.
        Textures.BudgetBytes = 12 << 20;
        var verdict = Node.Create("Verdict", node => node.SetActive(false));
        verdict.AddSprite(Swatch.Of("gold"));
        Show(Swatches("Intro", 34)).DestroyNow();

        for (var level = 0; level < 8; level++)
        {
            var art = Show(Swatches($"Level {level}", 35));
            art.GetChild("0").SetParent(null);
            art.DestroyNow();
            verdict.SetActive(true);
            Present();
            verdict.SetActive(false);
        }

        while (Textures.Pending > 0)
            Present();

        Assert.Equal(0, Textures.Stalls);
        Assert.InRange(Textures.Bytes, 1, Textures.BudgetBytes);

        // Over by a level's page at most, and by the page that takes what moves off another.
        Assert.InRange(PeakBytes, 1, Textures.BudgetBytes + (8 << 20));
    }

    [Fact]
    public void SoftArtDrawnLargeTakesAFractionOfThePixelsAndIsNotAskedForAgain()
    {
        // As in any scene, a page of small art is open, so that what the soft glow adds is its own raster and not a fresh page.
        Node.Create("Always").AddSprite(Swatch.Of("red"));
        var glow = Sprite.FromSvg("Glow", new Rect(-100, -100, 200, 200), """<circle r="100" fill="#fff"/>""");
        Node.Create("Hard").Scaled(5).AddSprite(glow);
        Present();
        var hard = Textures.Bytes;

        Node.Create("Soft").Scaled(5).AddSprite(glow.Soft());
        Present();
        var soft = Textures.Bytes - hard;
        var stalls = Textures.Stalls;
        for (var i = 0; i < 30; i++)
            Present();

        Assert.InRange(soft, 0, hard / 4);
        Assert.Equal(stalls, Textures.Stalls);
        Assert.Equal(0, Textures.Pending);
    }

    [Fact]
    public void BrokenArtIsReportedOnceAndTheFrameGoesOn()
    {
        Node.Create("Broken").AddSprite(Sprite.FromSvg("Broken", new Rect(0, 0, 10, 10), "<path"));

        Present();
        Present();

        Assert.Equal(1, Log.ErrorCount);
    }

    private static Node Swatches(string name, int count) =>
        Node.Create(name, node =>
        {
            node.SetActive(false);
            for (var i = 0; i < count; i++)
                node.AddChild($"{i}").AddSprite(Swatch.Of("teal"));
        });

    /// <summary>Shows art once it has been preloaded, for a few frames.</summary>
    private Node Show(Node art)
    {
        while (Textures.Pending > 0)
            Present();

        art.SetActive(true);
        for (var i = 0; i < 3; i++)
            Present();

        return art;
    }

    // Frames here follow each other at once, where the window's leave the background thread time. On a busy machine it would
    // otherwise fall frames behind, and what lands when would vary from run to run.
    private void Present()
    {
        Textures.AwaitBackground();
        _presenter.Present(new FramePainter().Paint());
        PeakBytes = Math.Max(PeakBytes, Textures.Bytes);
    }

    private sealed class BlindDevice : IDrawDevice, ITexture
    {
        public ITexture CreateTexture(int width, int height) => this;

        public void Write(int x, int y, int width, int height, byte[] pixels) { }

        public bool KeepsFrame => false;

        public void Begin(DrawList list, Region? region) { }

        public void BeginBox(Rect box, bool fromBase) { }

        public void KeepBase() { }

        public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash) { }

        public bool Blur(float radius, bool isKept) => isKept;

        public bool IsBlurDue(float radius) => true;

        public void End() { }

        public void Dispose() { }
    }
}
