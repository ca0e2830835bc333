namespace Brimful.Pots;

/// <summary>One opening of a pot.</summary>
public sealed class PotMouthComponents
{
    public required Node Node { get; init; }

    /// <summary>The line across the opening.</summary>
    public required EdgeCollider Collider { get; init; }

    public required MouthHighlight MouthHighlight { get; init; }

    public required PotMouthLayerSwitcher ExitLayerSwitcher { get; init; }

    /// <summary>The width in the space of the mouth's parent.</summary>
    public float GetWidth() => MathF.Abs(Collider.End.X - Collider.Start.X) * Node.LocalScale.X;
}
