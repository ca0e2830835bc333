using SkiaSharp;

namespace Brimful.Engine.Tests.Graphics;

public sealed class ChangedRegionTests : IDisposable
{
    private static readonly Vector2 Size = new(200, 400);
    private static readonly Sprite Floor = Swatch.Of("gray"), Red = Swatch.Of("red"), Blue = Swatch.Of("blue"), Yellow = Swatch.Of("yellow"),
        Green = Swatch.Of("green");

    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData("still", "nothing")]
    [InlineData("moved", "9 9 24 22")]
    [InlineData("inserted", "39 39 12 12")]
    [InlineData("removed", "9 9 22 22")]
    [InlineData("colour", "49 99 32 32")]
    [InlineData("clip", "49 99 32 32")]
    [InlineData("apart", "9 9 24 22; 49 99 32 32")]
    [InlineData("near", "9 9 82 32")]
    [InlineData("floor", "whole")]
    public void OnlyWhatDiffersFromTheLastFrameIsDrawnAgainAndTheFrameIsTheSameAsOneDrawnWhole(string change, string region)
    {
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        var device = new RegionDevice(new BitmapDevice(bitmap));
        using var presenter = new Presenter(device);
        presenter.Present(Scene("still"));
        presenter.Present(Scene(change));

        Assert.Equal(region, device.Region);
        using var whole = Screenshot.Render(Scene(change));
        Assert.Equal(whole.Bytes, bitmap.Bytes);
    }

    // A kept blur's pixels are already shown, so only what changed over it is drawn, as though the blur were made of the scene that
    // it was kept from. Within a pixel's drift the presenter keeps it; past that, the device keeps one that would look the same; one
    // that would not is made anew, with the frame drawn whole; and a scene that glided far under it is drawn whole from the start.
    // A device that will not look at the blur in this frame keeps it, whatever changed under it, and is given nothing under it.
    [Theory]
    [InlineData(0.5f, false, true, true, 0, "9 59 11 12", 1)]
    [InlineData(1.5f, false, true, true, 0, "9 59 11 12", 3)]
    [InlineData(0, true, true, false, 0, "9 59 11 12", 4)]
    [InlineData(0, true, false, true, 0, "9 59 11 12", 1)]
    [InlineData(30, false, true, false, 30, "whole", 4)]
    [InlineData(30, false, false, false, 30, "whole", 4)]
    public void AFrameThatKeepsItsBlurDrawsOnlyWhatChangedOverIt(
        float drift, bool recoloured, bool isDue, bool isKept, float drawnDrift, string region, int quads)
    {
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        var device = new RegionDevice(new BitmapDevice(bitmap));
        using var presenter = new Presenter(device);
        presenter.Present(Blurred(0, moved: false));
        device.IsDue = isDue;
        presenter.Present(Blurred(drift, moved: true, recoloured));

        Assert.Equal(region, device.Region);
        Assert.Equal(isKept, device.IsBlurKept);
        Assert.Equal(quads, device.Quads);
        using var whole = Screenshot.Render(Blurred(drawnDrift, moved: true, recoloured && !isKept));
        Assert.Equal(whole.Bytes, bitmap.Bytes);
    }

    // A floor and a red square that drifts or turns blue, blurred, and over them a blue square and a yellow one that may have moved.
    private static DrawList Blurred(float drift, bool moved, bool recoloured = false)
    {
        var list = new DrawList();
        list.Reset(Size);
        list.Clear(Color.Black);
        list.AddSprite(Floor, new Rect(0, 0, 100, 200), Matrix3x2.Identity, Color.White);
        list.AddSprite(recoloured ? Blue : Red, new Rect(20 + drift, 30, 40, 40), Matrix3x2.Identity, Color.White);
        list.Blur(8);
        list.AddSprite(Blue, new Rect(50, 100, 30, 30), Matrix3x2.Identity, Color.White);
        list.AddSprite(Yellow, new Rect(moved ? 11 : 10, 60, 8, 10), Matrix3x2.Identity, Color.White);
        return list;
    }


    // The top square and the green one low down flicker long enough for the four quads beneath the top one to be kept, and kept anew
    // where the green one is, each time; then a change meets the top one, the green one's place, or what is kept.
    [Theory]
    [InlineData("top", 1)]
    [InlineData("spoil", 1)]
    [InlineData("spark", 1)]
    [InlineData("colour", 0)]
    [InlineData("removed", 0)]
    [InlineData("floor", 0)]
    public void BoxesStartFromAKeptPictureOfTheQuadsBeneathAllThatChangedInThemWhileTheyStayTheSame(string change, int fromBase)
    {
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        var device = new RegionDevice(new BitmapDevice(bitmap));
        using var presenter = new Presenter(device);
        for (var frame = 0; frame <= 40; frame++)
            presenter.Present(Scene(frame % 2 == 0 ? "still" : "spoil"));
        Assert.Equal((11, 10), (device.Kept, device.FromBase));

        presenter.Present(Scene(change));

        Assert.Equal(10 + fromBase, device.FromBase);
        using var whole = Screenshot.Render(Scene(change));
        Assert.Equal(whole.Bytes, bitmap.Bytes);
    }

    // A floor, and over it a green square, a red one, a blue one within a clip, a see-through one, and a yellow spark over the
    // green one.
    private static DrawList Scene(string change)
    {
        var list = new DrawList();
        list.Reset(Size);
        list.Clear(Color.Black);
        list.AddSprite(Floor, new Rect(0, 0, Size.X, Size.Y), Matrix3x2.Identity, change == "floor" ? Color.White.WithAlpha(0.5f) : Color.White);
        list.AddSprite(Green, new Rect(150, 340, 40, 40), Matrix3x2.Identity, change == "spoil" ? new Color(0.5f, 1, 0.5f, 1) : Color.White);
        if (change != "removed")
            list.AddSprite(Red, new Rect(change is "moved" or "apart" or "near" ? 12 : 10, 10, 20, 20), Matrix3x2.Identity, Color.White);
        if (change == "inserted")
            list.AddSprite(Yellow, new Rect(40, 40, 10, 10), Matrix3x2.Identity, Color.White);
        list.PushClip(new Rect(0, 0, 100, change == "clip" ? 120 : 200), Matrix3x2.Identity);
        list.AddSprite(Blue, new Rect(50, 100, 30, 30), Matrix3x2.Identity, change is "colour" or "apart" ? new Color(1, 0.5f, 0.5f, 1) : Color.White);
        list.PopClip();
        list.AddSprite(Red, new Rect(60, 20, 30, 20), Matrix3x2.Identity, Color.White.WithAlpha(change is "near" or "top" or "spoil" ? 0.7f : 0.5f));
        list.AddSprite(Yellow, new Rect(change == "spark" ? 162 : 160, 350, 10, 10), Matrix3x2.Identity, Color.White);
        return list;
    }

    private sealed class RegionDevice(IDrawDevice device) : IDrawDevice
    {
        public string Region { get; private set; } = "";

        public bool KeepsFrame => device.KeepsFrame;

        public ITexture CreateTexture(int width, int height) => device.CreateTexture(width, height);

        public void Begin(DrawList list, Region? region)
        {
            Region = region is null ? "whole" : region.Count == 0 ? "nothing"
                : string.Join("; ", region.Boxes.ToArray().Select(r => $"{r.X} {r.Y} {r.Width} {r.Height}"));
            Quads = 0;
            device.Begin(list, region);
        }

        public int Kept { get; private set; }

        public int FromBase { get; private set; }

        public void BeginBox(Rect box, bool fromBase)
        {
            FromBase += fromBase ? 1 : 0;
            device.BeginBox(box, fromBase);
        }

        public void KeepBase()
        {
            Kept++;
            device.KeepBase();
        }

        // The quads drawn in the frame, in each box they are drawn in.
        public int Quads { get; private set; }

        public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash)
        {
            Quads += vertices.Length / 4;
            device.Draw(texture, vertices, clip, flash);
        }

        public bool IsBlurKept { get; private set; }

        public bool IsDue { get; set; } = true;

        public bool Blur(float radius, bool isKept) => IsBlurKept = device.Blur(radius, isKept);

        public bool IsBlurDue(float radius) => IsDue && device.IsBlurDue(radius);

        public void End() => device.End();
    }
}
