namespace Brimful.Startup;

/// <summary>Activates the start-up jobs in the first scene that has them: changing mode is no new launch.</summary>
public sealed class OncePerLaunch : Component
{
    /// <summary>Starts inactive.</summary>
    public required Node Jobs { get; init; }

    protected override void OnCreate()
    {
        if (PerRun.Find<OncePerLaunch>() is not null)
            return;

        PerRun.Set(this);
        Jobs.SetActive(true);
    }
}
