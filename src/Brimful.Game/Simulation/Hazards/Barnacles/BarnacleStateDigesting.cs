namespace Brimful.Barnacles;

/// <summary>The barnacle has eaten. Only deactivation ends this state.</summary>
public sealed class BarnacleStateDigesting : ComponentState
{
    public override void Activate(object? arg)
    {
    }

    public override void Deactivate()
    {
    }
}
