using Brimful.Phases;
using Brimful.Pots;

namespace Brimful.Characters;

/// <summary>Watches, once a life, a flake that has risen out of its pot, against the nearest mouth of that pot.</summary>
public abstract class PotMouthEmotionalActivator : EmotionalActivator, IManualTick
{
    private PotMouthComponents? _mouth;

    public required ManualUpdater ManualUpdater { get; init; }

    public required IContainingPotReporter ContainingPotReporter { get; init; }

    /// <summary>The share of the flake's height that must stick out above the mouth.</summary>
    public float VerticalExposureRatio { get; init; }

    protected bool IsFinished { get; set; }

    public void ManualTick()
    {
        if (IsFinished || !Character.IsAlive || !IsOutOfPot)
            return;

        var position = Popcorn.Node.Position;
        _mouth ??= FindNearestMouth(position);
        if (_mouth is null)
            OnNoMouth();
        else if (position.Y + Popcorn.Flake.Radius * (1 - 2 * VerticalExposureRatio) > _mouth.Node.Position.Y)
            OnExposed(_mouth, position);
    }

    protected abstract void OnExposed(PotMouthComponents mouth, Vector2 position);

    protected virtual void OnNoMouth() { }

    /// <summary>Fires the emotion if it outranks the one showing, or if that is one of the good moods that anything may spoil.</summary>
    protected void Interrupt(string emotion)
    {
        if (Outranks(emotion) || Character.EmotionalDirectory.PositiveEmotions.Contains(Character.GetActiveEmotion()))
            Fire(emotion);
    }

    protected override void OnCreate() => ManualUpdater.AddTick(this);

    protected override void OnDeactivated()
    {
        IsFinished = false;
        _mouth = null;
    }

    private PotMouthComponents? FindNearestMouth(Vector2 position)
    {
        if (ContainingPotReporter.GetContainingPot(Popcorn.Node) is not { Mouths: var mouths })
            return null;

        PotMouthComponents? nearest = null;
        var least = float.MaxValue;
        for (var i = 0; i < mouths.Count; i++)
        {
            var distance = Vector2.DistanceSquared(mouths[i].Node.Position, position);
            if (distance < least)
                (nearest, least) = (mouths[i], distance);
        }

        return nearest;
    }
}
