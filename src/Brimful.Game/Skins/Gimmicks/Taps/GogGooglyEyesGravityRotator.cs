namespace Brimful.Skins;

/// <summary>Keeps an eye upright however its tap tilts, so that the pupil hangs downward.</summary>
public sealed class GogGooglyEyesGravityRotator : Component
{
    protected override void Tick() => Node.LocalAngle = -(Node.Parent?.Angle ?? 0);
}
