/*
 * Draws a new random set of nozzle indices whenever its stove's heat reception ratio changes, and
 * puts a pooled sticker on each nozzle drawn. Level changes that follow go to the other nozzles
 * only, in place of the base's pass to the whole list. Being drawn sends a nozzle no level, so the
 * ratio belongs before the lighting of the stove.
 */
namespace Brimful.Stoves;

/// <summary>Leaves as many nozzles unlit as its stove's defect calls for, and tapes them over.</summary>
public sealed class DefectiveFlameNozzleGroup : FlameNozzleGroup
{
    private readonly List<SpawnManager> _activeStickers = new(3);

    public required Template DefectSticker { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float DefectStickerRotationalVariance { get; init; }

    /// <summary>The least and greatest offset from the nozzle.</summary>
    public Vector2 DefectStickerVerticalPositionalVariance { get; init; }

    /// <inheritdoc cref="DefectStickerVerticalPositionalVariance"/>
    public Vector2 DefectStickerHorizontalPositionalVariance { get; init; }

    public DefectiveStove DefectiveStove => field ??= Node.GetInParents<DefectiveStove>();

    /// <summary>Indices into <see cref="FlameNozzleGroup.Nozzles"/>.</summary>
    public List<int> DisabledNozzles { get; } = [];

    protected override void OnCreate() => DefectiveStove.HeatReceptionRatioChanged += _ => DisableNozzles();

    protected override void OnDeactivated()
    {
        // A sticker may be gone by now, hence the null check. Emptying the list keeps a later
        // deactivation from despawning an instance that the pool has since handed out again.
        foreach (var sticker in _activeStickers)
            sticker.OrNull()?.Despawn();
        _activeStickers.Clear();
    }

    protected override void PreHeatLevelChangeHook(ChangeEventArgs<HeatLevel> change)
    {
        for (var i = 0; i < Nozzles.Count; i++)
        {
            if (!DisabledNozzles.Contains(i))
                Nozzles[i].SetHeatLevel(change.NewValue);
        }
    }

    private void DisableNozzles()
    {
        List<int> indices = [.. Enumerable.Range(0, Nozzles.Count)];
        indices.Shuffle();

        DisabledNozzles.Clear();
        // The shuffle makes the first entries a random pick without repeats. With 8 nozzles and a
        // ratio of 0.75, (1 - 0.75) * 8 = 2 go dark; a ratio of 1 leaves the list empty and places
        // no sticker.
        DisabledNozzles.AddRange(indices.Take(Maths.RoundToInt((1 - DefectiveStove.HeatReceptionRatio) * Nozzles.Count)));
        foreach (var index in DisabledNozzles)
            PlaceSticker(Nozzles[index].Node);
    }

    private void PlaceSticker(Node nozzle)
    {
        var sticker = GlobalPoolManager.Instance[DefectSticker].Spawn();
        var angle = Rng.Float(-DefectStickerRotationalVariance, DefectStickerRotationalVariance);
        var x = Rng.Float(DefectStickerHorizontalPositionalVariance.X, DefectStickerHorizontalPositionalVariance.Y);
        var y = Rng.Float(DefectStickerVerticalPositionalVariance.X, DefectStickerVerticalPositionalVariance.Y);
        sticker.Node.SetPose(nozzle.Position + new Vector2(x, y), angle);
        _activeStickers.Add(sticker);
    }
}
