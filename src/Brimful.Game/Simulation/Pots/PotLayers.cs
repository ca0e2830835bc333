namespace Brimful.Pots;

/// <summary>The physics layers inside and outside a pot.</summary>
public static class PotLayers
{
    /// <summary>What touches what. Sensors stay on the default layer, which meets both sides and which no ray tests.</summary>
    public static LayerMatrix Matrix { get; } = LayerMatrix.Open
        .Restrict(Layers.NoCollideLayer, LayerMask.None)
        .Restrict(Layers.InPotLayer, ~LayerMask.Of(Layers.OutPotExclusiveLayer))
        .Restrict(Layers.InPotExclusiveLayer, LayerMask.Of(Layers.InPotLayer, Layers.InPotExclusiveLayer));

    public static int Inside(bool isExclusive) => isExclusive ? Layers.InPotExclusiveLayer : Layers.InPotLayer;

    public static int Outside(bool isExclusive) => isExclusive ? Layers.OutPotExclusiveLayer : Layers.OutPotLayer;
}
