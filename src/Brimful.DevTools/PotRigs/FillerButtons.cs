using Brimful.Poppers;
using Brimful.Stoves;

namespace Brimful.DevTools.PotRigs;

/// <summary>Has the button on its node fill the pot, with another popcorn if it names one.</summary>
public sealed class FillPotButton : Component
{
    public required PotFiller PotFiller { get; init; }

    public Template? Template { get; init; }

    protected override void OnCreate() => Node.Get<Button>().OnClick(() =>
    {
        PotFiller.SpawnTemplate = Template ?? PotFiller.SpawnTemplate;
        PotFiller.FillPot();
    });
}

/// <summary>Has the button on its node turn the filler's kernels into flakes, and its flakes back.</summary>
public sealed class ToggleFillerPopcornState : Component
{
    public required PotFiller PotFiller { get; init; }

    protected override void OnCreate() => Node.Get<Button>().OnClick(() =>
    {
        foreach (var popcorn in PotFiller.Spawns.Select(spawn => spawn.Find<Popcorn>()).OfType<Popcorn>())
            popcorn.SetState(popcorn.State == PopcornState.Kernel ? PopcornState.Flake : PopcornState.Kernel);
    });
}

/// <summary>Has the button on its node light the stove, and put it out.</summary>
public sealed class StoveToggle : Component
{
    public required Stove Stove { get; init; }

    protected override void OnCreate() =>
        Node.Get<Button>().OnClick(() => Stove.SetHeatLevel(Stove.HeatLevel == HeatLevel.Off ? HeatLevel.High : HeatLevel.Off));
}
