namespace Brimful.AudioRecordings;

/// <summary>Moves a piece of UI as a node that thinks in world units moves.</summary>
public sealed class WorldToScreenPositionTranslator : Component
{
    private Vector2 _start, _worldStart;

    public required Node WorldTransform { get; init; }

    public required int PixelsPerUnit { get; init; }

    protected override void OnCreate() => (_start, _worldStart) = (Node.LocalPosition, WorldTransform.LocalPosition);

    protected override void OnActivated() => LateTick();

    protected override void LateTick() => Node.LocalPosition = _start + (WorldTransform.LocalPosition - _worldStart) * PixelsPerUnit;
}
