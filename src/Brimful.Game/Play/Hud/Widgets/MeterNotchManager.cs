namespace Brimful.UI;

/// <summary>Divides the height of its box evenly with notches along the right edge.</summary>
public sealed class MeterNotchManager : Component
{
    public required Template Notch { get; init; }

    public void SetNotchCount(int count)
    {
        var spacing = Node.GetBox().Height / (count + 1);
        for (var i = 1; i <= count; i++)
            Node.AddChild(Notch).Pivoted(Anchor.TopRight).Anchored(Anchor.TopRight, 0, -spacing * i);
    }
}
