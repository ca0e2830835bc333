/*
 * Polls its settings every tick: an id in Pots that is not in _prevPots replaces the scene's pot,
 * and a changed PotSize resizes it. Show leaves just the shown id in both lists, so that the next
 * id added stands out as new.
 */
using Brimful.Pots;

namespace Brimful.DevTools.PotRigs;

/// <summary>Keeps the scene's pot in the shape and size that its settings ask for.</summary>
public sealed class PotInstantiator : Component
{
    private const float LeastChange = 0.01f;

    private readonly List<string> _prevPots = [];
    private Vector2 _prevPotSize;

    public required PotDirectory PotDirectory { get; init; }

    public Vector2 PotSize { get; set; } = new(3, 2.8f);

    /// <summary>Add an id to have that pot shown.</summary>
    public List<string> Pots { get; init; } = [];

    protected override void OnCreate() => _prevPotSize = PotSize;

    protected override void Tick()
    {
        // Show rewrites Pots while this loop enumerates it, so the loop must end right after;
        // moving on would throw.
        foreach (var id in Pots)
        {
            if (_prevPots.Contains(id))
                continue;

            Show(id);
            break;
        }

        if (MathF.Abs(PotSize.LengthSquared() - _prevPotSize.LengthSquared()) > LeastChange)
        {
            _prevPotSize = PotSize;
            Stage.FindByTag(Tags.Pot)!.Get<Pot>().SetSize(PotSize);
        }
    }

    private void Show(string id)
    {
        Pots.Clear();
        Pots.Add(id);
        _prevPots.Clear();
        _prevPots.Add(id);
        Stage.FindByTag(Tags.Pot)?.DestroyNow();
        PotDirectory.Instantiate(id).SetSize(PotSize);
    }
}
