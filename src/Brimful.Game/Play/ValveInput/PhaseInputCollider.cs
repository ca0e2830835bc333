namespace Brimful.Phases;

/// <summary>The area in which a press reaches the phase: as wide as the view and twice as high.</summary>
public sealed class PhaseInputCollider : BoxInputCollider
{
    public required FloatReference SceneHeight { get; init; }

    protected override void OnStart() => Node.Get<BoxCollider>().Size = new Vector2(Camera.Main!.Aspect * SceneHeight, 2 * SceneHeight);
}
