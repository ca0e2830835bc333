namespace Brimful.Pots;

/// <summary>Sizes pots and puts content into them without pouring.</summary>
public static partial class PotHelper
{
    public static float GetPotInteriorArea(Pot pot) => pot.TopSection.Area + pot.MiddleSection.Area + pot.BottomSection.Area;

    public static void GetPotInteriorArea(Pot pot, out float top, out float middle, out float bottom) =>
        (top, middle, bottom) = (pot.TopSection.Area, pot.MiddleSection.Area, pot.BottomSection.Area);

    /// <summary>Sizes the pot within ranges given as (least, greatest). Where they conflict, width and height win over area.</summary>
    public static void SetPotSize(Pot pot, Vector2 target, float minBottleneck, Vector2 widthRange, Vector2 heightRange, Vector2 areaRange)
    {
        var unitWidth = pot.GetBounds().Width / pot.Node.LocalScale.X;
        var width = MathF.Max(target.X, unitWidth * MathF.Min(1, minBottleneck / pot.UnitBottleneck));
        pot.SetSize(new Vector2(Maths.Clamp(width, widthRange.X, widthRange.Y), target.Y));

        var area = GetPotInteriorArea(pot);
        var (leastArea, greatestArea) = (areaRange.X, areaRange.Y);
        if (area >= leastArea && area <= greatestArea)
            return;

        // First an even scale, as far as the width allows; then the middle section makes up the difference.
        var size = pot.GetBounds().Size;
        var factor = area > greatestArea
            ? MathF.Max(widthRange.X / size.X, MathF.Sqrt(greatestArea / area))
            : MathF.Min(MathF.Min(widthRange.Y, pot.GetUnitSize().X) / size.X, MathF.Sqrt(leastArea / area));
        var middleArea = pot.MiddleSection.Area * factor * factor;
        area *= factor * factor;
        size *= factor;

        if (area < leastArea || area > greatestArea)
        {
            var wanted = area > greatestArea
                ? MathF.Max(0, middleArea - (area - greatestArea))
                : MathF.Min(greatestArea, middleArea + (leastArea - area));
            var middleHeight = factor * pot.MiddleSection.Interior.Bounds.Height;
            size.Y += wanted * middleHeight / middleArea - middleHeight;
        }

        pot.SetSize(size with { Y = Maths.Clamp(size.Y, heightRange.X, heightRange.Y) });
    }
}
