using Brimful.Valves;

namespace Brimful.Lasers;

/// <summary>A valve whose lasers take turns, starting with the first at every opening.</summary>
public sealed class LaserAlternator : Valve
{
    private float _elapsedTime;
    private int _activeLaserIndex;

    /// <summary>The length of one turn, in seconds of game time.</summary>
    public required float Period { get; init; }

    public required IReadOnlyList<Laser> Lasers { get; init; }

    protected override void CustomOpenHook()
    {
        (_elapsedTime, _activeLaserIndex) = (0, 0);
        Lasers[0].Open();
    }

    protected override void CustomCloseHook()
    {
        foreach (var laser in Lasers)
            laser.Close();
    }

    protected override void Tick()
    {
        if (!IsOpen)
            return;

        _elapsedTime += Time.Delta;
        if (_elapsedTime >= Period)
            (_elapsedTime, _activeLaserIndex) = (0, (_activeLaserIndex + 1) % Lasers.Count);

        for (var i = 0; i < Lasers.Count; i++)
        {
            if (i == _activeLaserIndex)
                Lasers[i].Open();
            else
                Lasers[i].Close();
        }
    }
}
