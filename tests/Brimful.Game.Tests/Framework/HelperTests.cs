/*
 * Checks stateless helpers for versions, geometry, text, dates and colours by comparing results
 * with values worked out by hand. No Runtime is needed.
 */
namespace Brimful.Game.Tests.Framework;

public sealed class HelperTests
{
    /// <summary>
    /// The parts are weighted 10000, 100 and 1, so 1.4.2 gives 10000 + 400 + 2, and a middle part
    /// of 100 carries over to make 20000. A sign, a space, or a missing or extra part makes the
    /// call return false with code 0.
    /// </summary>
    [Theory]
    [InlineData("1.4.2", 10402)]
    [InlineData("1.100.0", 20000)]
    [InlineData("1.4", 0)]
    [InlineData("1.4.2.7", 0)]
    [InlineData("1.-4.2", 0)]
    [InlineData("1. 4.2", 0)]
    [InlineData(null, 0)]
    public void VersionCodeNeedsThreePlainNumbers(string? version, int expected) =>
        Assert.Equal((expected > 0, expected), (Helper.GetApplicationVersionCode(version, out var code), code));

    [Fact]
    public void GeometryTakesTheShortWayAndSkipsEmptyBoxes()
    {
        var box = new Rect(4, 4, 1, 1);

        // Going from 3 to -3 directly is -6 radians; adding a full turn gives the shorter 0.283.
        Assert.Equal(0.283f, Helper.GetShortestRotationAngleInRadians(3, -3), 0.001f);
        Assert.Equal(270, Helper.GetAngle(Vector2.One, new(1, -2)), 0.001f);
        Assert.True(Vector2.Distance(new(1, 2), Helper.RotateAroundPoint(new(2, 1), Vector2.One, 90)) < 0.001f);
        // A default Rect counts as empty. Joined as a real box, it would stretch the union back to
        // the origin.
        Assert.Equal(box, Helper.BoundsUnion(default, box));
        Assert.Equal(box, Helper.BoundsUnion(box, default));
    }

    [Fact]
    public void TextsAndNumbers()
    {
        var sunday = new DateTime(2030, 6, 2);

        Assert.Equal("FF8000", Helper.ColorToHex(Helper.HexToColor("ff8000")));
        // 999,999 stays in thousands although it rounds up to 1000K.
        Assert.Equal(["1.5K", "1000K", "12"], new[] { 1500.0, 999_999, 12 }.Select(Helper.FormatNumber));
        Assert.Equal("Pots/Big", Helper.GetResourcePath("Content/Resources/Pots/Big.png"));
        // Going from Monday back to the Sunday before crosses one Monday, hence -1; Tuesday to
        // Thursday crosses none.
        Assert.Equal(-1, Helper.NumberOfWeeks(sunday.AddDays(1), sunday, DayOfWeek.Monday));
        Assert.Equal(0, Helper.NumberOfWeeks(sunday.AddDays(2), sunday.AddDays(4), DayOfWeek.Monday));
    }

    /// <summary>
    /// For 0x204030 green leads with 64, the least is 32 and blue is 48, so the hue is 60 * (2 + 16
    /// / 32) = 150. Grey has no hue and reports 0.
    /// </summary>
    [Theory]
    [InlineData(0xFF0000, 0)]
    [InlineData(0xFFFF00, 60)]
    [InlineData(0x204030, 150)]
    [InlineData(0x0040C0, 220)]
    [InlineData(0x4000C0, 260)]
    [InlineData(0xC00040, 340)]
    [InlineData(0x808080, 0)]
    public void ColoursSurviveTheRoundTripThroughHue(uint rgb, float degrees)
    {
        var hsb = new HSBColor(Color.Hex(rgb));

        Assert.Equal(degrees, hsb.H * 360, 0.01f);
        Assert.Equal($"{rgb:X6}", Helper.ColorToHex(hsb.ToColor()));
    }

    [Fact]
    public void HueBlendsTheShortWayAndBlackHasNone()
    {
        // From 0.9 to 0.1 the short way passes through 1, so the middle is red and not the cyan at
        // 0.5.
        Assert.Equal("FF0000", Helper.ColorToHex(HSBColor.Lerp(new(0.9f, 1, 1), new(0.1f, 1, 1), 0.5f).ToColor()));
        // A start with brightness 0 has no colour to blend, so hue and saturation come whole from
        // the other end and only the brightness moves, to 0.25.
        Assert.Equal(new HSBColor(0.3f, 0.7f, 0.25f), HSBColor.Lerp(new(0.9f, 1, 0), new(0.3f, 0.7f, 1), 0.25f));
    }
}
