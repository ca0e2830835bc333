namespace Brimful.Pots;

public enum PotSection
{
    Top,
    Middle,
    Bottom,
}

/// <summary>One of a pot's three sections. Its sprite is centred on its node and gives it its size.</summary>
public sealed class PotSectionComponents
{
    /// <summary>The area of <see cref="Interior"/> at scale 1.</summary>
    public required float UnitArea { get; init; }

    public required Node Node { get; init; }

    public required SpriteRenderer SpriteView { get; init; }

    /// <summary>The region that content may fill.</summary>
    public required PolygonCollider Interior { get; init; }

    /// <summary>The walls as they are drawn, which lids, rays and whatever has left the pot meet.</summary>
    public required PolygonCollider Body { get; init; }

    /// <summary>Much thicker walls that only the pot's own content meets, so that nothing is squeezed through.</summary>
    public required PolygonCollider Reinforcement { get; init; }

    public Vector2 UnitSize => SpriteView.Sprite?.Size ?? Vector2.Zero;

    /// <summary>The interior's area at its present size.</summary>
    public float Area => Interior.Node.Scale.X * Interior.Node.Scale.Y * UnitArea;
}
