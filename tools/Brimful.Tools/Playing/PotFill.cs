using Brimful.Content.Poppers;
using Brimful.Phases;
using Brimful.Phases.Specializations;
using Brimful.Poppers;
using Brimful.Pots;
using Brimful.Stoves;

namespace Brimful.Tools.Playing;

/// <summary>How full a pot will be once everything in it has popped, counted in ordinary flakes.</summary>
public static class PotFill
{
    /// <summary>The share of a pot that a settled pile covers.</summary>
    private const float Density = 0.77f;

    private const float FlakeRadius = PopcornTemplates.FlakeRadius;

    /// <summary>The flakes that fill the pot to its brim.</summary>
    public static int Capacity(Pot pot) => PotHelper.GetPackingCount(PotHelper.GetPotInteriorArea(pot), FlakeRadius, Density);

    /// <summary>1 is a pot that will be just full, once a count that is dialled up has been poured.</summary>
    public static float Share(Phase phase)
    {
        var flakes = phase is CounterPhase counter ? counter.DigitalCounter.Value : 0f;
        foreach (var item in phase.PotContentManager.Contents)
        {
            if (item.IsActive)
                flakes += MathF.Pow(FinalRadius(item) / FlakeRadius, 2);
        }

        // What a defective stove leaves unpopped still takes up a kernel's room.
        if (phase.Stove is DefectiveStove stove)
            flakes *= Maths.Lerp(MathF.Pow(PopcornTemplates.KernelRadius / FlakeRadius, 2), 1, stove.HeatReceptionRatio);

        return flakes / Capacity(phase.Pot!);
    }

    private static float FinalRadius(Node item)
    {
        if (item.Find<Popcorn>() is not { } popcorn)
            return item.FindInChildren<Collider>()?.Bounds.Width / 2 ?? 0;

        var shape = popcorn.Kernel.Node.Find<KernelBurnManager>() is { IsBurned: true } ? popcorn.Kernel : popcorn.Flake;
        return shape.Radius * MathF.Abs(shape.Node.Scale.X);
    }
}
