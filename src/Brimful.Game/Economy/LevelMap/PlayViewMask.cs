namespace Brimful.LevelMap;

/// <summary>Hangs a mask over the bottom end of the list, where it scrolls with the cells.</summary>
public sealed class PlayViewMask : Component
{
    public required ScrollView ScrollRect { get; init; }

    public required Box Mask { get; init; }

    /// <summary>How far its top lies above the end of the list.</summary>
    public float Inset { get; init; } = 195;

    protected override void OnStart()
    {
        var height = Mask.Height;
        Mask.Node.SetParent(ScrollRect.Content.Node, keepWorld: false);
        Mask.Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom, 0, Inset - height);
    }
}
