namespace Brimful.Valves;

/// <summary>
/// Whatever hangs over the pot and is opened by the player. Its node's layer says on which side it pours:
/// the out-of-pot exclusive layer means into the pot, the in-pot exclusive layer outside it.
/// </summary>
public abstract class Valve : Component
{
    public event EventHandler? Opened;

    public event EventHandler? Closed;

    public string ID { get; init; } = "";

    /// <summary>Half its width: aiming keeps its centre this far inside the range.</summary>
    public float Radius { get; init; }

    public bool IsOpen { get; private set; }

    public void Open()
    {
        if (IsOpen)
            return;

        CustomOpenHook();
        IsOpen = true;
        Opened?.Invoke(this);
    }

    public void Close()
    {
        if (!IsOpen)
            return;

        CustomCloseHook();
        IsOpen = false;
        Closed?.Invoke(this);
    }

    public virtual void SetInPot() => Node.Layer = Layers.OutPotExclusiveLayer;

    public virtual void SetOutPot() => Node.Layer = Layers.InPotExclusiveLayer;

    protected abstract void CustomOpenHook();

    protected abstract void CustomCloseHook();
}
