using Brimful.Content.Kit;
using Brimful.UI;

namespace Brimful.Content.Tests.Kit;

public sealed class CelebrationTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly FramePainter _painter = new();

    public CelebrationTests()
    {
        Stage.Load(new Scene("Test", scene => scene.AddChild("Camera").AddMainCamera(Palette.Teal)));
        _runtime.Frame();
    }

    public void Dispose() => _runtime.Dispose();

    // Rays turning across the page and confetti drizzling over it have the whole page drawn every frame: they liven its first
    // seconds and then leave it at rest.
    [Fact]
    public void APrizeStageMovesAtFirstAndThenComesToRest()
    {
        var page = Node.Create("Prize").AddCanvas().Node;
        page.AddSunburst().Node.AddConfetti();
        _runtime.Run(2);
        Assert.NotEqual(Picture(), Picture());

        _runtime.Run(12);
        Assert.Equal(Picture(), Picture());
    }

    // A button that breathes without a rest has its box drawn every frame; one that rests between breaths lets the screen rest.
    [Fact]
    public void APulsingPartTakesABreathAndRestsUntilTheNext()
    {
        Node.Create("Page").AddCanvas().Node.AddImage(KitArt.Glow, 100, 100).Pulsing();
        _runtime.Run(0.2f);
        Assert.NotEqual(Picture(), Picture());

        _runtime.Run(0.9f);
        Assert.Equal(Picture(), Picture());

        _runtime.Run(1.2f);
        Assert.NotEqual(Picture(), Picture());
    }

    // The quads of the next frame, as far as where they lie on the screen.
    private string Picture()
    {
        _runtime.Run(0.1f);
        var list = _painter.Paint();
        return string.Join(";", list.Quads.ToArray().Select(quad => string.Join(",", ((ReadOnlySpan<Vector2>)quad.Screen).ToArray())));
    }
}
