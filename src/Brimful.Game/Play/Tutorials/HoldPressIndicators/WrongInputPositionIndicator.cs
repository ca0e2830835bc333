namespace Brimful.Tutorials.HoldPressIndicators;

/// <summary>An area that answers a press by pointing the player elsewhere.</summary>
public sealed class WrongInputPositionIndicator : BoxInputCollider
{
    public required TweenAnimation IndicationAnimation { get; init; }

    protected override void OnStart() => PointerDown += (_, _) => IndicationAnimation.Restart();
}
