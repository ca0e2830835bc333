using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Pots;

namespace Brimful.DevTools.ControlPanel;

/// <summary>Fills the current pot at once with what its tap would pour, and has it judged.</summary>
public sealed class AutoFillControl : Component
{
    private const float FlakeRadius = 0.28f, Density = 0.785f, StepDistance = 0.18f;

    public required Button Fill { get; init; }

    /// <summary>Whether to fill to the brim, not with <see cref="Count"/> items.</summary>
    public bool AutoFillCount { get; init; }

    public int Count { get; init; }

    public void OnFillClicked()
    {
        if (Stage.FindByTag(Tags.PhaseDirector)!.Get<PhaseDirector>() is not { State: PhaseDirectorState.Play, Phase: { Pot: { } pot } phase })
            return;

        var count = AutoFillCount ? PotHelper.GetPackingCount(PotHelper.GetPotInteriorArea(pot), FlakeRadius, Density) : Count;
        var index = 0;
        PotHelper.Fill(pot, () => Spawn(phase, index++), count, StepDistance, randomizeRotation: true);
        phase.SetPostPlay();
    }

    protected override void OnCreate()
    {
        DebugBuild.Expect();
        Fill.OnClick(OnFillClicked);
    }

    // The spawners of coins, bombs and the like come first, and mostly decline.
    private static Node? Spawn(Phase phase, int index)
    {
        foreach (var spawner in phase.TapContentSpawners)
        {
            if (spawner.TrySpawn(index) is not { } item)
                continue;

            phase.PotContentManager.RegisterContent(item);
            return item;
        }

        return null;
    }
}
