using Brimful.Pots;

namespace Brimful.DevTools.PotRigs;

/// <summary>Sizes a pot by the rule that play uses, and logs the neck that it is left with.</summary>
public sealed class PotSizeSetterTester : Component
{
    public Pot Pot { get; set; } = null!;

    public Vector2 PotSize { get; set; }

    public float Bottleneck { get; set; }

    public Vector2 WidthRange { get; init; }

    public Vector2 HeightRange { get; init; }

    public Vector2 AreaRange { get; init; }

    public void ExecuteTest()
    {
        PotHelper.SetPotSize(Pot, PotSize, Bottleneck, WidthRange, HeightRange, AreaRange);
        Log.Info($"Pot bottleneck = {Pot.GetBottleneckSize()}");
    }
}
