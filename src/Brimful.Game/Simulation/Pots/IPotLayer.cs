namespace Brimful.Pots;

/// <summary>Something that moves between the inside and the outside of a pot. An exclusive layer touches its own side only.</summary>
public interface IPotLayer
{
    void SetInPot(bool isExclusive);

    void SetOutPot(bool isExclusive);

    event EventHandler? LayerChanged;
}
