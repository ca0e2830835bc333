namespace Brimful.Engine.Tests.Graphics;

public sealed class TextureCacheTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly Presenter _presenter = new(new BlindDevice());

    public TextureCacheTests()
    {
        Viewport.Textures = Textures;
        Node.Create("Camera").AddMainCamera(Color.Black);
    }

    private TextureCache Textures => _presenter.Textures;

    public void Dispose()
    {
        _presenter.Dispose();
        _runtime.Dispose();
    }

    [Fact]
    public void WhatWasBuiltHiddenShowsGrowsAndCountsWithoutStallingAFrame()
    {
        var popup = Node.Create("Popup", node => node.SetActive(false));
        popup.AddSprite(Swatch.Of("red"));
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
            Present();
            Assert.InRange(Textures.Bytes, 1, Textures.BudgetBytes);
        }

        Assert.InRange(Textures.Stalls, 20, 21);
    }

    [Fact]
    public void SoftArtDrawnLargeTakesAFractionOfThePixelsAndIsNotAskedForAgain()
    {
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

    private void Present() => _presenter.Present(new FramePainter().Paint());

    private sealed class BlindDevice : IDrawDevice, ITexture
    {
        public ITexture CreateTexture(int width, int height) => this;

        public void Write(int x, int y, int width, int height, byte[] pixels) { }

        public void Begin(DrawList list) { }

        public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash) { }

        public void Blur(float radius) { }

        public void End() { }

        public void Dispose() { }
    }
}
