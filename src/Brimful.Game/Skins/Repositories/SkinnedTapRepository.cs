using Brimful.Valves;

namespace Brimful.Skins;

/// <summary>Pools of valves whose taps wear one tap skin. A valve is dressed once, when its pool creates it.</summary>
public sealed class SkinnedTapRepository : SkinRepository
{
    private Template _skinTemplate = null!;

    /// <summary>The valves to have ready; the level's loader adds those that the level may use.</summary>
    public List<Template> LoadingValveTemplates { get; } = [];

    public void Initialize(Template skinTemplate) => _skinTemplate = skinTemplate;

    public Valve SpawnSkinnedValve(Template valveTemplate)
    {
        if (!Pools.IsObjectPooled(valveTemplate))
            OwnPool(valveTemplate).Instantiated += SpawnPoolOnInstantiated;
        return Pools[valveTemplate].Spawn<Valve>();
    }

    public override void EndLoading()
    {
        base.EndLoading();
        LoadState = LoadState.LoadingEnded;
    }

    protected override void SpawnRow()
    {
        for (var i = 0; i < LoadingValveTemplates.Count; i++)
            PlaceInRow(SpawnSkinnedValve(LoadingValveTemplates[i]).Node, i);
    }

    private void SpawnPoolOnInstantiated(object sender, SpawnManager instance) => ApplySkin(instance.Node);

    private void ApplySkin(Node valve)
    {
        if (valve.Find<ValveGroup>() is { } group)
        {
            foreach (var tap in group.Valves.OfType<Tap>())
                ApplySkin(tap);
        }
        else if (valve.Find<Tap>() is { } tap)
        {
            ApplySkin(tap);
        }
    }

    private void ApplySkin(Tap tap)
    {
        foreach (var skin in _skinTemplate.Instantiate(tap.Node).FindAllInChildren<ITapSkin>())
            skin.ConnectToTap(tap);
    }
}
