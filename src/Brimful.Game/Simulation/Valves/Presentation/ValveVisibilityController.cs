namespace Brimful.Valves;

/// <summary>Brings a valve in and takes it away through its animator.</summary>
public sealed class ValveVisibilityController : Component
{
    public const string AppearTrigger = "Appear";
    public const string HideTrigger = "Hide";

    public void Appear()
    {
        Node.SetActive(true);
        Node.Get<Animator>().SetTrigger(AppearTrigger);
    }

    public void HideAndDeactivate() => Node.Get<Animator>().SetTrigger(HideTrigger);

    /// <summary>For the end of the hiding animation.</summary>
    public void SetInactive() => Node.SetActive(false);
}
