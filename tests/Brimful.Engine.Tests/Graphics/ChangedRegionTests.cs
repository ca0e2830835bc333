using SkiaSharp;

namespace Brimful.Engine.Tests.Graphics;

public sealed class ChangedRegionTests : IDisposable
{
    private static readonly Vector2 Size = new(100, 200);
    private static readonly Sprite Floor = Swatch.Of("gray"), Red = Swatch.Of("red"), Blue = Swatch.Of("blue"), Yellow = Swatch.Of("yellow");

    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData("still", "nothing")]
    [InlineData("moved", "9 9 24 22")]
    [InlineData("inserted", "39 39 12 12")]
    [InlineData("removed", "9 9 22 22")]
    [InlineData("colour", "49 99 32 32")]
    [InlineData("clip", "49 99 32 32")]
    [InlineData("floor", "whole")]
    public void OnlyWhatDiffersFromTheLastFrameIsDrawnAgainAndTheFrameIsTheSameAsOneDrawnWhole(string change, string region)
    {
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        var device = new RegionDevice(new BitmapDevice(bitmap));
        using var presenter = new Presenter(device);
        presenter.Present(Scene("still"));
        presenter.Present(Scene(change));

        Assert.Equal(region, device.Region switch { null => "whole", { Width: 0 } => "nothing", Rect r => $"{r.X} {r.Y} {r.Width} {r.Height}" });
        using var whole = Screenshot.Render(Scene(change));
        Assert.Equal(whole.Bytes, bitmap.Bytes);
    }

    // A kept blur's pixels are already shown, so only what changed over it is drawn, as though the blur were made of the scene that
    // it was kept from. Within a pixel's drift the presenter keeps it; past that, the device keeps one that would look the same; and
    // one that would not is made anew, with the frame drawn whole.
    [Theory]
    [InlineData(0.5f, true, 0)]
    [InlineData(1.5f, true, 0)]
    [InlineData(30, false, 30)]
    public void AFrameThatKeepsItsBlurDrawsOnlyWhatChangedOverIt(float drift, bool isKept, float drawnDrift)
    {
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        var device = new RegionDevice(new BitmapDevice(bitmap));
        using var presenter = new Presenter(device);
        presenter.Present(Blurred(0, moved: false));
        presenter.Present(Blurred(drift, moved: true));

        Assert.Equal("9 59 11 12", device.Region switch { null => "whole", Rect r => $"{r.X} {r.Y} {r.Width} {r.Height}" });
        Assert.Equal(isKept, device.IsBlurKept);
        using var whole = Screenshot.Render(Blurred(drawnDrift, moved: true));
        Assert.Equal(whole.Bytes, bitmap.Bytes);
    }

    // A floor and a red square that drifts, blurred, and over them a blue square and a yellow one that may have moved.
    private static DrawList Blurred(float drift, bool moved)
    {
        var list = new DrawList();
        list.Reset(Size);
        list.Clear(Color.Black);
        list.AddSprite(Floor, new Rect(0, 0, 100, 200), Matrix3x2.Identity, Color.White);
        list.AddSprite(Red, new Rect(20 + drift, 30, 40, 40), Matrix3x2.Identity, Color.White);
        list.Blur(8);
        list.AddSprite(Blue, new Rect(50, 100, 30, 30), Matrix3x2.Identity, Color.White);
        list.AddSprite(Yellow, new Rect(moved ? 11 : 10, 60, 8, 10), Matrix3x2.Identity, Color.White);
        return list;
    }

    // A floor, and over it a red square, a blue one within a clip, and a see-through one.
    private static DrawList Scene(string change)
    {
        var list = new DrawList();
        list.Reset(Size);
        list.Clear(Color.Black);
        list.AddSprite(Floor, new Rect(0, 0, 100, 200), Matrix3x2.Identity, change == "floor" ? Color.White.WithAlpha(0.5f) : Color.White);
        if (change != "removed")
            list.AddSprite(Red, new Rect(change == "moved" ? 12 : 10, 10, 20, 20), Matrix3x2.Identity, Color.White);
        if (change == "inserted")
            list.AddSprite(Yellow, new Rect(40, 40, 10, 10), Matrix3x2.Identity, Color.White);
        list.PushClip(new Rect(0, 0, 100, change == "clip" ? 120 : 200), Matrix3x2.Identity);
        list.AddSprite(Blue, new Rect(50, 100, 30, 30), Matrix3x2.Identity, change == "colour" ? new Color(1, 0.5f, 0.5f, 1) : Color.White);
        list.PopClip();
        list.AddSprite(Red, new Rect(60, 20, 30, 20), Matrix3x2.Identity, Color.White.WithAlpha(0.5f));
        return list;
    }

    private sealed class RegionDevice(IDrawDevice device) : IDrawDevice
    {
        public Rect? Region { get; private set; }

        public bool KeepsFrame => device.KeepsFrame;

        public ITexture CreateTexture(int width, int height) => device.CreateTexture(width, height);

        public void Begin(DrawList list, Rect? region) => device.Begin(list, Region = region);

        public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash) => device.Draw(texture, vertices, clip, flash);

        public bool IsBlurKept { get; private set; }

        public bool Blur(float radius, bool isKept) => IsBlurKept = device.Blur(radius, isKept);

        public void End() => device.End();
    }
}
