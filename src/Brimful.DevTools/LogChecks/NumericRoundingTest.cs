namespace Brimful.DevTools.LogChecks;

/// <summary>Logs how a number is rounded up, and to the nearest whole number.</summary>
public sealed class NumericRoundingTest : Component
{
    public float TestNumber { get; set; }

    public void Test()
    {
        Log.Info($"Ceil = {Maths.CeilToInt(TestNumber)}");
        Log.Info($"Round = {Maths.RoundToInt(TestNumber)}");
    }
}
