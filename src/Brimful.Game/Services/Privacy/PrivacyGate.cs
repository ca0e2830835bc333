namespace Brimful.Common.Privacy;

/// <summary>Holds back a node that reads the privacy answers until the game has left the scene that asks for them.</summary>
public sealed class PrivacyGate : Component
{
    /// <summary>Starts inactive.</summary>
    public required Node Gated { get; init; }

    protected override void Tick()
    {
        if (Stage.Scene?.Name == Scenes.Privacy)
            return;

        Gated.SetActive(true);
        Enabled = false;
    }
}
