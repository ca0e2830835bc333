namespace Brimful.Valves;

/// <summary>Keeps a shadow straight above or below the tap that it is a child of, however the tap turns.</summary>
public sealed class TapShadow : Component
{
    public FloatReference Offset { get; init; }

    protected override void LateTick()
    {
        var up = Node.Up;
        Node.LocalPosition = new Vector2(-up.X, up.Y) * Offset.Value * MathF.Min(1, Node.Scale.Y);
    }
}
