namespace Brimful.Valves;

/// <summary>A part of a tap's skin that follows the tap.</summary>
public interface ITapSkin
{
    /// <summary>Called once, when the skin is attached.</summary>
    void ConnectToTap(Tap tap);
}
