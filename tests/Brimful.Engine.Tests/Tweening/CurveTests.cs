/*
 * Checks curve shapes, curve blending and easing equations against values worked out by hand. The
 * code under test is called directly, with no runtime or nodes.
 */
namespace Brimful.Engine.Tests.Tweening;

public sealed class CurveTests
{
    /// <summary>
    /// At 0.25 the linear value is 1 + 0.25 * 2 = 1.5. The smooth one uses 0.25² * (3 - 2 * 0.25) =
    /// 0.15625 and gives 1.3125, and steps holds the last key passed.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 1, 1)]
    [InlineData(0.25f, 1.5f, 1.3125f, 1)]
    [InlineData(1, 3, 3, 3)]
    [InlineData(2, 1.5f, 1.5f, 3)]
    [InlineData(9, 0, 0, 0)]
    public void ShapesPassThroughTheirKeysAndAreLevelOutside(float time, float linear, float smooth, float steps)
    {
        (float, float)[] points = [(0, 1), (1, 3), (3, 0)];

        Assert.Equal(linear, Curve.Linear(points).Evaluate(time), 0.0001f);
        Assert.Equal(smooth, Curve.Smooth(points).Evaluate(time), 0.0001f);
        Assert.Equal(steps, Curve.Steps(points).Evaluate(time));
    }

    /// <summary>
    /// Halfway, the curves give 1 and 4, which blend to 2.5, and the multiplier makes it 5.
    /// </summary>
    [Fact]
    public void MinMaxCurveBlendsScaledCurves() =>
        Assert.Equal(5, new MinMaxCurve(Curve.Constant(1), Curve.Linear((0, 0), (1, 8)), multiplier: 2).Evaluate(0.5f, 0.5f), 0.0001f);

    /// <summary>
    /// The function runs from 2 to 3, so the result is 2 plus the eased share.
    /// </summary>
    [Theory]
    [InlineData(Ease.EaseInQuad, 0.0625f)]
    [InlineData(Ease.EaseOutCubic, 0.5781f)]
    [InlineData(Ease.EaseInOutQuint, 0.0156f)]
    [InlineData(Ease.EaseOutSine, 0.3827f)]
    [InlineData(Ease.EaseOutExpo, 0.8232f)]
    [InlineData(Ease.EaseInOutCirc, 0.067f)]
    [InlineData(Ease.Spring, 0.6633f)]
    [InlineData(Ease.EaseOutBounce, 0.4727f)]
    [InlineData(Ease.EaseInBack, -0.0641f)]
    [InlineData(Ease.EaseInOutBack, -0.0997f)]
    [InlineData(Ease.EaseOutElastic, 0.9116f)]
    public void EasesMatchTheirEquationsAtAQuarter(Ease ease, float expected) =>
        Assert.Equal(2 + expected, EasingFunction.GetEasingFunction(ease)(2, 3, 0.25f), 0.001f);

    [Fact]
    public void NoEaseJumpsAtItsEndsOrMiddle()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The tolerance leaves room for steep eases: EaseInOutCirc is vertical at 0.5 and
            // moves about 0.006 across this gap.
            foreach (var at in (float[])[0, 0.5f, 1])
                Assert.Equal(ease.Evaluate(at - 1e-5f), ease.Evaluate(at + 1e-5f), 0.01f);
        }
    }
}
