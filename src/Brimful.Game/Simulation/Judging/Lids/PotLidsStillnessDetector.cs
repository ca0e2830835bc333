using Brimful.Lids;
using Brimful.Pots;

namespace Brimful.Judging;

/// <summary>Tells whether all the lids of a pot have stayed still for a while.</summary>
public sealed class PotLidsStillnessDetector : Component
{
    private readonly List<(Lid Lid, Vector2 Position, float Angle)> _lids = new(2);
    private bool _lastProcessingAreLidsStill;
    private float _positiveDetectionTimeStamp;

    /// <summary>The longest move in one step, in the lid's local units, that counts as still.</summary>
    public float PositionalThreshold { get; init; } = 0.0001f;

    /// <summary>The widest turn in one step, in degrees, that counts as still.</summary>
    public float RotationalThreshold { get; init; } = 0.0001f;

    /// <summary>Game time for which the lids must have been still.</summary>
    public float PositiveDelay { get; init; } = 3;

    public bool IsDetecting { get; private set; }

    public bool AreAllLidsStill => _lastProcessingAreLidsStill && Time.Game - _positiveDetectionTimeStamp > PositiveDelay;

    public void StartDetection(Pot pot)
    {
        IsDetecting = true;
        foreach (var lid in pot.FittedLids)
            _lids.Add((lid, lid.Node.LocalPosition, lid.Node.LocalAngle));
    }

    public void EndDetection()
    {
        _lids.Clear();
        _lastProcessingAreLidsStill = IsDetecting = false;
    }

    protected override void PhysicsTick()
    {
        if (!IsDetecting)
            return;

        var areStill = true;
        for (var i = 0; i < _lids.Count; i++)
        {
            var (lid, position, angle) = _lids[i];
            areStill = areStill && (lid.Body.IsAsleep || !HasMoved(lid.Node, position, angle));
            _lids[i] = (lid, lid.Node.LocalPosition, lid.Node.LocalAngle);
        }

        if (areStill && !_lastProcessingAreLidsStill)
            _positiveDetectionTimeStamp = Time.Game;
        _lastProcessingAreLidsStill = areStill;
    }

    private bool HasMoved(Node lid, Vector2 position, float angle) =>
        Vector2.Distance(lid.LocalPosition, position) > PositionalThreshold
        || MathF.Abs(Maths.DeltaAngle(angle, lid.LocalAngle)) > RotationalThreshold;
}
