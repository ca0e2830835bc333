namespace Brimful.Common.Extensions;

public static class ScrollViewExtensions
{
    /// <summary>The bounds of a box in another node's space; all zero without a box.</summary>
    public static Rect TransformBoundsTo(this Box? source, Node target) =>
        source is not null && Matrix3x2.Invert(target.LocalToWorld, out var toTarget)
            ? source.Rect.Transform(source.Node.LocalToWorld * toTarget)
            : default;

    /// <summary>A distance as a share of how far the content overhangs the view along the axis; 0 when it fits exactly.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollView, Axis axis, float distance)
    {
        var hidden = (scrollView.Content.TransformBoundsTo(scrollView.Node).Size - scrollView.Box.Rect.Size)[(int)axis];
        return hidden == 0 ? 0 : distance / hidden;
    }

    /// <summary>Brings the target to the vertical middle of the view, as far as the content allows.</summary>
    public static void ScrollToCenter(this ScrollView scrollView, Box target)
    {
        Layout.Update(scrollView.Node);
        var distance = scrollView.Box.Rect.Center.Y - target.TransformBoundsTo(scrollView.Node).Center.Y;
        scrollView.NormalizedPosition += scrollView.NormalizeScrollDistance(Axis.Vertical, distance);
    }
}
