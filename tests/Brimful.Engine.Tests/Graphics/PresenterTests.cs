/*
 * Counts the quads and draw calls that a Presenter sends to its device, to check that hidden
 * pictures are skipped and that pictures are batched without upsetting their order. Each test
 * builds a scene, paints it with a FramePainter and presents the list to a CountingDevice, which
 * keeps numbers and throws pixels away. Where the look matters too, Swatch renders the same scene
 * separately.
 */
namespace Brimful.Engine.Tests.Graphics;

public sealed class PresenterTests : IDisposable
{
    private static readonly Sprite Round =
        Sprite.FromSvg("round", new Rect(-50, -50, 100, 100), """<circle r="50" fill="blue"/>""");

    private readonly Runtime _runtime = new();
    private readonly CountingDevice _device = new();

    public PresenterTests() => Node.Create("Camera").AddMainCamera(Color.Black);

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData("solid", 1, 0, 0, 1)]
    [InlineData("see-through", 0.9f, 0, 0, 2)]
    [InlineData("turned", 1, 30, 0, 2)]
    [InlineData("beside", 1, 0, 1.2f, 2)]
    [InlineData("round", 1, 0, 0, 2)]
    public void WhatLiesWhollyUnderASolidUprightPictureIsLeftOut(string cover, float alpha, float angle, float x, int drawn)
    {
        // Under is one unit square and Over three, reaching 1.5 from the centre. Moved to 1.2,
        // Under ends at 1.7 and sticks out, so both are drawn. The other covers with a count of 2
        // let something show through or past them: by alpha, by a turn, or by a circle's empty
        // corners.
        Node.Create("Under").At(x, 0).AddSprite(Swatch.Of("red"));
        var over = Node.Create("Over").Scaled(3).AddSprite(cover == "round" ? Round : Swatch.Of("blue"), order: 1);
        over.Color = Color.White.WithAlpha(alpha);
        over.Node.LocalAngle = angle;

        using var presenter = new Presenter(_device);
        presenter.Present(new FramePainter().Paint());

        Assert.Equal(drawn, _device.Quads);
    }

    [Fact]
    public void APicturePartlyUnderASolidOneIsDrawnAroundItAndLooksTheSame()
    {
        Node.Create("Under").Scaled(4).AddSprite(Swatch.Of("red"));
        Node.Create("Over").Scaled(2).AddSprite(Swatch.Of("blue"), order: 1);

        using var presenter = new Presenter(_device);
        presenter.Present(new FramePainter().Paint());

        // The 4 by 4 picture loses its middle 2 by 2, and the ring left over takes four
        // rectangles. With the cover that makes five.
        Assert.Equal(5, _device.Quads);
        Assert.Equal(["0000ff", "ff0000", "ff0000", "ff0000"], Swatch.At((0, 0), (1.5f, 0), (0, -1.5f), (1.9f, 1.9f)));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(0.3f, 6)]
    public void CardsApartAreDrawnAPictureAtATimeAndCardsThatOverlapInTheirOrder(float spacing, int draws)
    {
        // Cards are one unit wide. Spaced by 3 they are apart, so all the squares go in one draw
        // and all the digits in another. Spaced by 0.3 each card must hide the digit beneath it,
        // so square and digit alternate: three cards, six draws.
        for (var card = -1; card <= 1; card++)
        {
            var node = Node.Create($"Card {card}").At(card * spacing, 0);
            node.AddSprite(Swatch.Of("red"));
            node.AddText("7", new TextStyle());
        }

        using var presenter = new Presenter(_device);
        presenter.Present(new FramePainter().Paint());

        Assert.Equal(draws, _device.Draws);
    }

    private sealed class CountingDevice : IDrawDevice
    {
        public int Quads { get; private set; }

        public int Draws { get; private set; }

        public ITexture CreateTexture(int width, int height) => new Page();

        public bool KeepsFrame { get; init; }

        /// <summary>
        /// Counting starts afresh with each frame, so the properties describe the last one
        /// presented.
        /// </summary>
        public void Begin(DrawList list, Region? region) => (Quads, Draws) = (0, 0);

        public void BeginBox(Rect box, bool fromBase) { }

        public void KeepBase() { }

        /// <summary>
        /// A quad is four vertices, and each call counts as one draw however many quads it carries.
        /// </summary>
        public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash) =>
            (Quads, Draws) = (Quads + (vertices.Length / 4), Draws + 1);

        public bool Blur(float radius, bool isKept) => isKept;

        public bool IsBlurDue(float radius) => true;

        public void End() { }

        private sealed class Page : ITexture
        {
            public void Write(int x, int y, int width, int height, byte[] pixels) { }

            public void Dispose() { }
        }
    }
}
