namespace Brimful.Poppers;

public sealed class KernelLaserReceiverSettings : Asset
{
    /// <summary>What is left where a kernel crumbles. It must be poolable.</summary>
    public required Template DisintegrationEffect { get; init; }

    /// <summary>The real seconds after the last hit before a kernel begins to recover.</summary>
    public float CoolDownDelay { get; init; }

    /// <summary>Burn progress lost per second.</summary>
    public float CoolDownSpeed { get; init; }

    public static bool ValidateDisintegrationEffect(Template? template) =>
        template is null || template.Prototype.Find<SpawnManager>() is not null;
}
