namespace Brimful.Pots;

/// <summary>Moves its own node, but not the children, between the pot's layers.</summary>
public sealed class PotLayerManager : Component, IPotLayer
{
    public event EventHandler? LayerChanged;

    public void SetInPot(bool isExclusive) => SetLayer(PotLayers.Inside(isExclusive));

    public void SetOutPot(bool isExclusive) => SetLayer(PotLayers.Outside(isExclusive));

    private void SetLayer(int layer)
    {
        Node.Layer = layer;
        LayerChanged?.Invoke(this);
    }
}
