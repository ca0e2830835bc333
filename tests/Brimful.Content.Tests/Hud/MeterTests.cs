/*
 * Drives a HUD meter through the frames of its own runtime and measures the two fills as shares of
 * the fill area, checking how they take turns when the value changes and that a resize leaves the
 * value alone.
 */
using Brimful.Content.Hud;
using Brimful.UI;

namespace Brimful.Content.Tests.Hud;

public sealed class MeterTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly Meter _meter = Node.Create("Canvas").AddMeter(new Vector2(200, 400), sizePerPoint: 30);

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void AGainShowsBehindFirstAndALossInFrontOnly()
    {
        Time.Scale = 0;
        _meter.SetNormalizedValue(0.2f, tween: false);
        _meter.SetNormalizedValue(1.5f, tween: true);
        _runtime.Run(_meter.BackFillDuration + _meter.FillDelay / 2);
        Assert.Equal((0.2f, 1, true), Layers());
        _runtime.Run(1);
        Assert.Equal((1, 1, false), Layers());

        _meter.SetNormalizedValue(0.3f, tween: true);
        _runtime.Run(0.05f);
        Assert.True(Layers() is ( > 0.3f and < 1, _, false));
    }

    [Theory]
    [InlineData(1, 215)]
    [InlineData(7, 395)]
    [InlineData(8, 400)]
    public void ResizingKeepsTheValue(int target, float length)
    {
        // The expected lengths fit 185 plus 30 per point, held at the 400 maximum: 7 points give
        // 395, and 8 would give 425 but stop at 400.
        _meter.SetNormalizedValue(0.5f, tween: false);
        _meter.SetSize(target);
        Assert.Equal((length, 0.5f), (_meter.Node.GetBox().Width, Layers().Front));
    }

    private (float Front, float Back, bool IsBackShown) Layers() =>
        (Share(_meter.FrontFill), Share(_meter.BackFill), _meter.BackFill.Node.IsActive);

    private float Share(Box layer) => MathF.Round(layer.Width / _meter.FillArea.Width, 3);
}
