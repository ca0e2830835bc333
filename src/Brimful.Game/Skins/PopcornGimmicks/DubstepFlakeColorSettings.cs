namespace Brimful.Skins.PopcornGimmicks;

public sealed class DubstepFlakeColorSettings : Asset
{
    /// <summary>The strength of a flash by the seconds since its beat.</summary>
    public required Curve EaseOff { get; init; }

    /// <summary>The band level above which a beat counts.</summary>
    public float TriggerThreshold { get; init; }
}
